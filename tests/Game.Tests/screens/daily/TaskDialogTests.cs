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
            game.Tap($"Claim {type}");
            game.Wait(0.3);
        }
        Assert.Equal((2000, 20), (GameData.Ins.TotalCoin, GameData.Ins.TotalRuby));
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
        DailyTask.Ins.AddTask(TaskType.KillEnemy, 860);
        DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 0, 860);
        game.Tap("Tasks");
        game.Tap(LString.DailyTaskDialog_DailyTask);
        Assert.True(game.Sees("(400/400)"));
        game.Tap(LString.DailyTaskDialog_Achievement);
        game.WaitUntil(() => game.Sees("Achievement_Killer_Title"));
        Assert.True(game.Sees("(100/100)"));
    }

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
        game.WaitUntil(() => game.Sees("Achievement_Killer_Title"));
        for (var tier = 0; tier < tiers; tier++)
        {
            Assert.True(DailyTaskDialog.Ins.achievementPoint.IsActive);
            game.Tap("Claim KillEnemy");
            game.Wait(0.3);
        }

        Assert.Equal((diamonds, rowStays), (GameData.Ins.TotalRuby, game.Sees("Achievement_Killer_Title")));
        Assert.False(DailyTask.Ins.ShowRedPoint);
    }
}
