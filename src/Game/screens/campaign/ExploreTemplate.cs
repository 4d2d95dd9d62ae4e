/*
 * Builds the stage map dialog as a tree of scene objects and wires its buttons to the
 * ExploreDialog component on the root. Build makes the parts that the dialog holds in its fields,
 * then passes the dialog to Map, ChapterBar and Panel, which place those same parts; the fields
 * must therefore be set before these helpers run. Objective makes one row and hands back its root
 * together with the task and reward that go into the dialog's arrays. The level, chapter and
 * objective texts start empty, as no level data is read here.
 */
namespace Emberwing.Screens;

internal static class ExploreTemplate
{
    private const float BarHeight = 100;
    private const float PanelHeight = 620;
    private const float PanelMargin = 16;
    private const float Inset = 36;
    private const float RowWidth = 730;
    private const float RowHeight = 100;

    [Template("UI/ExploreDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Page(LString.BaseDialog_Explore);
        frame.Tray.Holding(Balances.Stamina(BuyStrengthDialog.Show));
        var (normal, hard) = (Kit.Tab("Explore_Normal", 210, 88), Kit.Tab("Explore_Hard", 210, 88));
        var tabs = Kit.Row(8, normal, hard).Dock(Anchor.TopRight, Inset, 24);
        // A loop: a query over tuples is only compiled when it first runs, in the frame that opens the map.
        var rows = new (SceneObject Root, LevelTaskItem Task, ItemIcon Reward)[ChapterInfo.StarsPerLevel];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = Objective();
        // Made before the dialog, whose previousBtn field takes its object. Its click is attached
        // afterwards, since the handler needs the dialog.
        var previous = Kit.IconButton("arrow-left").Named("PreviousChapter").At(-330, 0);
        // Order matters in the arrays below: normal comes before hard in both lists of the tab
        // button, and levelTasks[i] and rewardItem[i] are taken from the same row i.
        var dialog = new ExploreDialog
        {
            exploreCost = Kit.Text("", new TextStyle(46) { Color = Palette.OnAmber }),
            rareItem = ItemCell.Icon(160, amount: false, name: true),
            tabButton = tabs.Add(
                new TabButton { selectObjs = [normal.On, hard.On], unSelectObjs = [normal.Off, hard.Off] }
            ),
            chapterTitle = Kit.Text("", Styles.Heading, 360),
            chapterIcon = Kit.Picture(null, 76, 76),
            levelText = Kit.Text("", Styles.Title.Left().In(Palette.Gold) with { Size = 60 }, 500),
            nowCombat = Kit.Text("", Styles.Body.Left() with { Size = 34, Wrap = false }, 420),
            recCombat = Kit.Text("", Styles.Body.Left() with { Size = 34, Wrap = false }, 420),
            levelTasks = [.. rows.Select(row => row.Task)],
            rewardItem = [.. rows.Select(row => row.Reward)],
            mapParent = new("Chapter"),
            leftMask = Sweep(-ExploreDialog.MaskReach),
            rightMask = Sweep(ExploreDialog.MaskReach),
            previousBtn = previous.Owner,
        };
        normal.OnClick(dialog.NormalClick);
        hard.OnClick(dialog.HardClick);
        previous.OnClick(() => dialog.Slide(left: false));
        frame.Back.Handler = dialog.BackClick;

        var objectives = Kit.Column(8, [.. rows.Select(row => row.Root)]).Dock(Anchor.TopLeft, Inset, 126);
        objectives.Name = "Objectives";
        frame.Body.Holding(Map(dialog), ChapterBar(dialog), Panel(dialog).Holding(tabs, objectives));
        return frame.Root.With(dialog);
    }

    /// <summary>
    /// Fills what the bar and the panel leave free: 100 off the top and 620 + 16 = 636 off the
    /// bottom, so a change to those constants moves the map's edges too. MapSlide gets the same
    /// Slide method that the arrow buttons call.
    /// </summary>
    private static SceneObject Map(ExploreDialog dialog) =>
        new SceneObject("Map")
            .Fill(top: BarHeight, bottom: PanelHeight + PanelMargin)
            .With(new MapSlide { Slide = dialog.Slide })
            .Holding(dialog.mapParent.At(0, 10), dialog.leftMask, dialog.rightMask);

    private static SceneObject Sweep(float x) => Kit.Glow(Palette.Cyan.WithAlpha(0.3f), 0).Sized(900, 1400).At(x, 0);

    /// <summary>
    /// The flag given to Slide is the reverse of the button's side: the right arrow passes left:
    /// true, and the previous button, wired in Build, passes left: false.
    /// </summary>
    private static SceneObject ChapterBar(ExploreDialog dialog)
    {
        var face = Kit.Plate("button-square", 520, Kit.PressSize)
            .Holding(
                dialog.chapterIcon.Dock(Anchor.Left, 18),
                dialog.chapterTitle,
                Kit.Icon("arrow-down", 40).Tinted(Palette.Cyan).Dock(Anchor.Right, 28)
            );
        return new SceneObject("ChapterBar")
            .DockTop(BarHeight)
            .Holding(
                dialog.previousBtn,
                Kit.Pressable(LString.ExploreDialog_Chapter, face).OnClick(ExploreDialog.ChapterClick),
                Kit.IconButton("arrow-right").Named("NextChapter").At(330, 0).OnClick(() => dialog.Slide(left: true))
            );
    }

    private static SceneObject Panel(ExploreDialog dialog)
    {
        // As tall as three objective rows with their two gaps of 8, 3 * 100 + 16 = 316, and docked
        // at the same 126 from the top, so it lines up with the objectives column.
        var rare = Kit.Plate("well", 230, 3 * RowHeight + 16)
            .Dock(Anchor.TopRight, Inset, 126)
            .Holding(
                Kit.Label(LString.ExploreDialog_Rare, Styles.Badge.In(Palette.Gold), 200).Dock(Anchor.Top, y: 14),
                dialog.rareItem.Dock(Anchor.Top, y: 66)
            );
        // Takes 36 to 152 from the panel's left edge; the combat texts start at 36 + 134 = 170,
        // which leaves a gap of 18.
        var hangar = Kit.Pressable("Hangar", Kit.Plate("button-square", 116, 116).Holding(Kit.Icon("hangar", 100)));
        return Kit.Plate("panel")
            .Named("LevelPanel")
            .DockBottom(PanelHeight, PanelMargin, PanelMargin)
            .Holding(
                dialog.levelText.Dock(Anchor.TopLeft, Inset + 12, 30),
                rare,
                hangar.OnClick(ExploreDialog.ShowMagazine).Dock(Anchor.BottomLeft, Inset, 38),
                Kit.Column(4, dialog.nowCombat, dialog.recCombat).Dock(Anchor.BottomLeft, Inset + 134, 50),
                PlayButton(dialog).Dock(Anchor.BottomRight, Inset, 30)
            );
    }

    private static TextButton PlayButton(ExploreDialog dialog)
    {
        var play = Kit.Button(LString.ExploreDialog_Play, ButtonStyle.Primary, 410, 132).OnClick(dialog.PlayGame);
        // Narrowed and moved left so that the stamina icon and the cost fit beside it in the same
        // plate.
        play.Label.Sized(220, play.Label.Owner.Size.Y).At(-62, 3);
        play.Plate.Holding(Kit.Row(0, Kit.Icon("stamina", 64), dialog.exploreCost).At(112, 3));
        return play;
    }

    private static (SceneObject Root, LevelTaskItem Task, ItemIcon Reward) Objective()
    {
        var task = new LevelTaskItem
        {
            star = Kit.Icon("star", 52).Dock(Anchor.Left, 18),
            targetText = Kit.Text("", Styles.Body.Left() with { Size = 32 }, 430, RowHeight - 12).Dock(Anchor.Left, 82),
        };
        // Built without its own amount; the label assigned next takes that place and stands left
        // of the icon, whose far side is 10 + 88 = 98 from the row's right edge, against 106 for
        // the label.
        var reward = ItemCell.Icon(88, amount: false).Dock(Anchor.Right, 10);
        reward.amount = Kit.Text("", Styles.Badge.Right(), 116).Dock(Anchor.Right, 106);
        // The task component sits on this box, so its slide-in moves the star and the text
        // together. The reward is held by the row itself and stays still.
        var slide = Kit.Box(RowWidth, RowHeight, "Task").Holding(task.star, task.targetText).With(task);
        // A window of 730 - 210 = 520 that hides the sliding box where it would pass over the
        // reward. At rest the text ends at 82 + 430 = 512, just inside it.
        var text = Kit.Box(RowWidth - 210, RowHeight).Dock(Anchor.Left).Holding(slide.Dock(Anchor.Left));
        text.Clips = true;
        return (Kit.Plate("row", RowWidth, RowHeight).Holding(text, reward.amount, reward), task, reward);
    }
}
