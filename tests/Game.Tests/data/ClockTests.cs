namespace Emberwing.Tests;

public class ClockTests
{
    private static readonly DateTime Today = new(2026, 3, 4, 10, 0, 0);

    [Theory]
    [InlineData(48)]
    [InlineData(12)] // The evening before.
    public void A_clock_set_back_and_then_put_right_pays_nothing_twice(int hoursBack)
    {
        using var game = Saves.StartAt(Today);
        Profile.Veteran();
        game.WaitForScreen(nameof(DailySignDialog));
        game.Tap(LString.DailySign_SignBtn);
        game.Tap(LString.Common_Ok);
        DailyTask.Ins.AddTask(TaskType.PlayGame, 100);
        GameData.Ins.DailyCombatNum = DailyCombat.TotalCombatNum;
        EndlessModeMod.InitEndlessMode();
        AbyssTrailMod.GetTimesDesStr();
        while (EndlessModeMod.UseRemainTimes() | AbyssTrailMod.UseRemainTimes()) { }
        GameData.Ins.RestStrength = 0;

        game.RestartAt(Today.AddHours(-hoursBack));
        OpenAndClose(game, "Endless");
        OpenAndClose(game, "Abyss", nameof(TrailType.MainPlaneRes));
        game.RestartAt(Today.AddMinutes(5));
        game.Wait(1);

        var newDays = game.Logged.Count(entry => entry.Message == LocalizedUtil.T(LString.DAILYTASK_START));
        EndlessModeMod.InitEndlessMode();
        Assert.Equal(
            (true, DailyStatus.AlreadyGet, 1, 100, 1, 0, 0, "<color=yellow>0</color>/5", true),
            (
                HomeController.IsInFront,
                DailySign.Ins.RefreshCycle(),
                DailySign.Ins.DayNum,
                DailyTask.Ins.GetTaskInfo(TaskType.PlayGame).Progress,
                newDays,
                DailyCombat.SurplusNum,
                EndlessModeMod.RemainTimes,
                AbyssTrailMod.GetTimesDesStr(),
                // Five minutes' worth at most, and the run on the clock set back.
                GameData.Ins.RestStrength <= 2
            )
        );
    }

    private static void OpenAndClose(GameDriver game, params string[] taps)
    {
        foreach (var tap in taps)
        {
            game.Tap(tap);
            game.Wait(1.1);
        }
        while (!HomeController.IsInFront)
        {
            game.Press(Key.Escape);
            game.Wait(0.5);
        }
    }
}
