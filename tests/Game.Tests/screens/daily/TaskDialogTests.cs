/*
 * Checks the dialog of daily tasks and achievements: what can be claimed, in which order and for
 * how much. The tests put progress straight into DailyTask, open the dialog from the home screen
 * and claim by tapping. A claim changes the list, so a short wait follows it before the next tap
 * or check.
 */
namespace Emberwing.Tests;

public class TaskDialogTests
{
    [Fact]
    public void Only_a_complete_task_pays_and_the_last_leaves_a_note()
    {
        using var game = new GameDriver();
        DailyTask.Ins.AddTask(TaskType.PlayGame, 3);
        DailyTask.Ins.AddTask(TaskType.KillEnemy, 400);
        game.Tap("Tasks");
        foreach (var type in Enum.GetValues<TaskType>())
        {
            // The video task has no progress yet, so tapping its button must pay nothing and leave
            // it in the list.
            game.Tap($"Claim {type}");
            game.Wait(0.3);
        }
        Assert.Equal((2000, 20), (GameData.Ins.TotalCoin, GameData.Ins.TotalRuby));
        // One task is left but incomplete, so neither the red point nor the note may show.
        Assert.False(HomeController.Ins.taskRedPoint.ActiveSelf || game.Sees(LString.DailyTaskDialog_NoTaskTip));

        game.Tap("close");
        DailyTask.Ins.AddTask(TaskType.WatchAd, 2);
        game.Tap("Tasks");
        game.Tap("Claim WatchAd");
        game.Wait(0.3);
        Assert.True(game.Sees(LString.DailyTaskDialog_NoTaskTip));
    }

    [Fact]
    public void Progress_beyond_the_goal_reads_as_the_goal()
    {
        using var game = new GameDriver();
        // 860 is above both the daily goal of 400 and the first achievement goal of 100.
        DailyTask.Ins.AddTask(TaskType.KillEnemy, 860);
        DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 0, 860);
        game.Tap("Tasks");
        game.Tap(LString.DailyTaskDialog_DailyTask);
        Assert.True(game.Sees("(400/400)"));
        game.Tap(LString.DailyTaskDialog_Achievement);
        game.WaitUntil(() => game.Sees("Achievement_Killer_Title"));
        Assert.True(game.Sees("(100/100)"));
    }

    /// <summary>
    /// In the first case 500 kills claim the tier of 100, and the next, 500, is complete too, so it
    /// goes ahead of the other kill count. The video row stays first even at 0 of 1. In the second
    /// case the video tier moves from 1 to 2. A key is the type times ten plus the param: 1004 and
    /// 1 give 10041.
    /// </summary>
    [Theory]
    [InlineData(TaskType.KillEnemy, 0, 500, 50, "10020:1 10040:500 10041:50")]
    [InlineData(TaskType.WatchAd, 2, 100, 0, "10020:2 10040:100 10041:50")]
    public void A_next_tier_that_is_already_complete_comes_first_after_the_video_one(
        TaskType claimed,
        int videos,
        int kills,
        int otherKills,
        string listed
    )
    {
        // Two kill counts, so that the list is long enough to show where a tier goes.
        const string Achievements = """
            <Table>
              <Row Type="1002" Param="0" Name="Achievement_WatchAd_Title" Detail="Achievement_WatchAd_Dec" Targets="[1,2,3]" Rewards="[1,1,1]" />
              <Row Type="1004" Param="0" Name="Achievement_Killer_Title" Detail="Achievement_Killer_Dec" Targets="[100,500,900]" Rewards="[1,1,1]" />
              <Row Type="1004" Param="1" Name="Achievement_Killer_Title" Detail="Achievement_Killer_Dec" Targets="[50,900]" Rewards="[1,1]" />
            </Table>
            """;
        using var game = new GameDriver(
            new()
            {
                Prepare = () =>
                {
                    // The tiers above have to be on disk before the game reads them.
                    Directory.CreateDirectory(ResManager.FullDownloadDir);
                    ResourceTests.Download("AchievementInfos", Achievements);
                },
            }
        );
        DailyTask.Ins.AddAchievement(TaskType.WatchAd, 0, videos);
        DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 0, kills);
        DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 1, otherKills);
        game.Tap("Tasks");
        game.WaitUntil(() => game.Sees("Achievement_Killer_Title"));

        // Of the two kill counts, the one nearer to completion is listed higher.
        var claim = $"Claim {claimed}";
        // Both kill rows have a button of this name; the greater Y is the upper one.
        game.Tap(game.Pressable.Where(button => button.Name == claim).MaxBy(button => button.Position.Y)!);
        game.Wait(0.3);

        var tiers = DailyTaskDialog.Ins.scroller.Data.Cast<AchievementInfo>();
        Assert.Equal(listed, string.Join(' ', tiers.Select(tier => $"{tier.Key}:{tier.Target}")));
        // In both cases a complete tier is still waiting to be claimed.
        Assert.True(DailyTaskDialog.Ins.achievementPoint.IsActive);
    }

    /// <summary>
    /// 500 kills complete two tiers and leave the row with a further one; 100,000 complete all
    /// nine, after which the row goes.
    /// </summary>
    [Theory]
    [InlineData(500, 2, 30, true)]
    [InlineData(100_000, 9, 1380, false)]
    public void Tiers_are_claimed_in_turn_on_the_tab_that_opens_for_them(
        int kills,
        int tiers,
        int diamonds,
        bool rowStays
    )
    {
        using var game = new GameDriver();
        DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 0, kills);
        game.Tap("Tasks");
        // No tab is tapped, so the dialog must open on the achievements by itself.
        game.WaitUntil(() => game.Sees("Achievement_Killer_Title"));
        for (var tier = 0; tier < tiers; tier++)
        {
            // The red point has to stay lit until the last complete tier is claimed.
            Assert.True(DailyTaskDialog.Ins.achievementPoint.IsActive);
            game.Tap("Claim KillEnemy");
            game.Wait(0.3);
        }

        Assert.Equal((diamonds, rowStays), (GameData.Ins.TotalRuby, game.Sees("Achievement_Killer_Title")));
        Assert.False(DailyTask.Ins.ShowRedPoint);
    }
}
