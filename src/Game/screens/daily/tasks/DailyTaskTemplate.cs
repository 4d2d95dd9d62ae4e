/*
 * Builds the dialog with its two tab buttons and the page under each. The tasks are a fixed column
 * of TaskItem cells, while the achievements go through a scroller that makes AchievementItem cells
 * from a template. The dialog component gets references to the pages' parts and switches them
 * later.
 */
namespace Emberwing.Screens;

/// <summary>The look of the tasks and achievements.</summary>
internal static class DailyTaskTemplate
{
    private const float Gap = 16;
    private const float TabsHeight = 124;

    [Template("UI/DailyTaskDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog(LString.DialogTitle_Task, 1090, GoalRow.Width + 80).ShowingBalances();
        Button[] tabs = [Tab(LString.DailyTaskDialog_DailyTask), Tab(LString.DailyTaskDialog_Achievement)];
        // Both pages begin 124 below the top, which leaves 24 under the tabs of height 100. The
        // achievement page starts hidden because the dialog opens on tab 0.
        var taskPage = new SceneObject("TaskList").Fill(top: TabsHeight);
        var achievementPage = new SceneObject("AchievementList").Fill(top: TabsHeight).Hidden();
        var dialog = new DailyTaskDialog
        {
            tasks = Tasks(),
            scroller = new SimpleScroller { CellTemplate = AchievementItem.Cell, Spacing = new(Gap) },
            tip = AllDone("tasks", LString.DailyTaskDialog_NoTaskTip),
            allAchievedTip = AllDone("achievements", "DailyTaskDialog_AllAchieved"),
            taskPoint = Kit.RedDot(),
            achievementPoint = Kit.RedDot(),
            tabBehaviour = new TabBehaviour
            {
                tabButtons = [tabs[0], tabs[1]],
                tabContents = [taskPage, achievementPage],
                selectedSprite = Art.Get("Ui/tab-on"),
                unselectedSprite = Art.Get("Ui/tab-off"),
                unSelectColor = Palette.Muted,
            },
        };
        // The numbers passed here must match the order of tabButtons and tabContents, and 1 must
        // stay the achievements, since SelectTab fills the list for that index.
        tabs[0].Holding(dialog.taskPoint).OnClick(() => dialog.SelectTab(0));
        tabs[1].Holding(dialog.achievementPoint).OnClick(() => dialog.SelectTab(1));
        taskPage.Holding(Kit.Column(Gap, [.. dialog.tasks.Select(task => task.Owner)]).Dock(Anchor.Top), dialog.tip);
        achievementPage.Holding(new SceneObject("Tiers").Fill().With(dialog.scroller), dialog.allAchievedTip);
        frame.Body.Holding(
            Kit.Row(Gap, tabs[0], tabs[1]).Dock(Anchor.Top).With(dialog.tabBehaviour),
            taskPage,
            achievementPage
        );
        return frame.Root.With(dialog);
    }

    private static TaskItem[] Tasks() =>
        [
            TaskItem.Build(TaskType.WatchAd, "DailyTaskDialog_Title_Task2", "DailyTaskDialog_Dec_Task2"),
            TaskItem.Build(TaskType.PlayGame, "DailyTaskDialog_Title_Task3", "DailyTaskDialog_Dec_Task3"),
            TaskItem.Build(TaskType.KillEnemy, "DailyTaskDialog_Title_Task4", "DailyTaskDialog_Dec_Task4"),
        ];

    /// <summary>
    /// Two tabs and the gap between them span a row: (900 - 16) / 2 = 442 each.
    /// </summary>
    private static Button Tab(string key) =>
        Kit.Pressable(
            key,
            Kit.Plate("tab-off", (GoalRow.Width - Gap) / 2, 100)
                .Holding(Kit.Label(key, Styles.Badge with { Size = 40 }, 380))
        );

    /// <summary>
    /// Starts hidden; SetTip shows the one for tasks when none is left, and SetData the one for
    /// achievements when the list is empty.
    /// </summary>
    private static SceneObject AllDone(string icon, string key) =>
        Kit.Column(
                30,
                Kit.Box(360, 360).Holding(Kit.Rays(Palette.Gold.WithAlpha(0.4f), 640), Kit.Icon(icon, 300)),
                Kit.Label(key, Styles.Body with { Size = 42 }, 720, 130)
            )
            .Hidden();
}
