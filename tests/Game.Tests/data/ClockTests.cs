/*
 * Moves the device clock back and forth between runs of one save, and checks that no daily reward
 * or try comes twice and that no stored time is lost. The tests claim the day, restart the game at
 * a chosen time and open the screens that keep times, since looking at them could rewrite one.
 * Snapshots of the stored times are then compared. A clock up to 71 hours back must leave them
 * alone, while times left a year ahead are pulled back once.
 */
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
        ClaimTheDay(game);
        DailyTask.Ins.AddTask(TaskType.PlayGame, 100);
        GameData.Ins.DailyCombatNum = DailyCombat.TotalCombatNum;
        // The single | calls both on each pass, and the loop ends when neither has a try left to
        // use.
        while (EndlessModeMod.UseRemainTimes() | AbyssTrailMod.UseRemainTimes()) { }
        GameData.Ins.RestStrength = 0;

        // From 10:00, 12 hours back is 22:00 the day before and 48 is two days back, so the return
        // crosses midnight again and could pass for a new day.
        game.RestartAt(Today.AddHours(-hoursBack));
        LookAtEveryStoredTime(game);
        game.RestartAt(Today.AddMinutes(5));
        game.Wait(1);

        var newDays = game.Logged.Count(entry => entry.Message == LocalizedUtil.T(LString.DAILYTASK_START));
        // Set up again once the clock is right, the mode must still find its tries spent.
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

    /// <summary>
    /// The wait for the free diamonds ends about 20 minutes past 10:00, so a clock 71 hours back
    /// must show 71:19 and some seconds: hours are not wrapped into days.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(48)]
    [InlineData(71)]
    public void Every_stored_time_stands_while_the_clock_is_set_back(int hoursBack)
    {
        using var game = Saves.StartAt(Today);
        Profile.Veteran();
        ClaimTheDay(game);
        var claimed = StoredTimes();

        game.RestartAt(Today.AddHours(-hoursBack));
        LookAtEveryStoredTime(game);
        AssertUnmoved(claimed);
        // The free diamonds wait for the clock, and say how long.
        Assert.StartsWith($"{hoursBack}:19:", Scenes.Find<AdButton>()!.time.Text);
        game.RestartAt(Today.AddMinutes(5));
        LookAtEveryStoredTime(game);
        AssertUnmoved(claimed);
    }

    [Fact]
    public void Every_stored_time_far_ahead_counts_as_now_once()
    {
        using var game = Saves.StartAt(Today);
        Profile.Veteran();
        game.RestartAt(Today.AddDays(365));
        Services.LeaderBoard.GrantRewards();
        ClaimTheDay(game);
        var ahead = StoredTimes();

        game.RestartAt(Today.AddHours(1));
        LookAtEveryStoredTime(game);
        var now = StoredTimes();
        // A key never written reads 0 in both snapshots and fails here, as 0 >= 0, so each of the
        // times must really have been stored ahead.
        Assert.DoesNotContain(now, time => time.Value >= ahead[time.Key]);
        game.RestartAt(Today.AddHours(2));
        LookAtEveryStoredTime(game);
        AssertUnmoved(now);
    }

    /// <summary>Signs in, takes the free diamonds, and opens every screen that keeps a time.</summary>
    private static void ClaimTheDay(GameDriver game)
    {
        game.WaitForScreen(nameof(DailySignDialog));
        game.Tap(LString.DailySign_SignBtn);
        game.Tap(LString.Common_Ok);
        game.Tap("close");
        game.Tap("Pack");
        game.Tap(nameof(AdButton));
        game.WaitUntil(() => !AdButton.IsOffered, 8);
        LookAtEveryStoredTime(game);
    }

    private static void LookAtEveryStoredTime(GameDriver game)
    {
        OpenAndClose(game, "Endless");
        OpenAndClose(game, "Abyss", nameof(TrailType.MainPlaneRes));
        OpenAndClose(game, "Treasure");
        OpenAndClose(game, "LuckySpin");
        OpenAndClose(game, "Pack");
    }

    /// <summary>
    /// Reads the times kept under preference keys and adds those of the profile by name, so that
    /// two snapshots compare entry by entry.
    /// </summary>
    private static SortedDictionary<string, long> StoredTimes() =>
        new(
            new[]
            {
                Defines.LastSignTime,
                Defines.FlushTaskTime,
                Defines.RefreshBoardStamp,
                "EndlessMode_Data_Time_Key",
                "Data_Time_Key",
                "Generate_Boss_Time",
                AdButton.WatchAdTime,
                ScanBtn.ScanResetTime,
            }.ToDictionary(key => key, key => PlayerPrefsAES.GetLong(key, 0))
        )
        {
            [nameof(GameData.GenerateBossTime)] = GameData.Ins.GenerateBossTime,
            [nameof(GameData.TreasureTime)] = GameData.Ins.TreasureTime,
            [nameof(GameData.CleanBoxTime)] = GameData.Ins.CleanBoxTime,
            [nameof(GameData.LuckyItemTime)] = GameData.Ins.LuckyItemTime,
        };

    private static void AssertUnmoved(SortedDictionary<string, long> times)
    {
        var moved = StoredTimes().Where(time => time.Value != times[time.Key]).Select(time => time.Key).ToList();
        Assert.True(moved.Count == 0, $"Moved: {string.Join(", ", moved)}");
    }

    private static void OpenAndClose(GameDriver game, params string[] taps)
    {
        foreach (var tap in taps)
        {
            game.Tap(tap);
            game.Wait(1.1);
        }
        // Several taps lead into nested screens, as for Abyss, so Escape is pressed until the home
        // screen is in front.
        while (!HomeController.IsInFront)
        {
            game.Press(Key.Escape);
            game.Wait(0.5);
        }
    }
}
