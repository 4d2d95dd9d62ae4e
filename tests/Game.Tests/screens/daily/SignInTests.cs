/*
 * Checks the daily sign-in: its run of seven days, when it opens, the doubling by video and the
 * gifts for the total of sign-ins. A driver made with SignedInToday false starts with the sign-in
 * still due. Restart with a time away brings on a later day, and each restart also tests what was
 * saved.
 */
namespace Emberwing.Tests;

public class SignInTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_missed_day_starts_over_and_seven_days_in_a_row_pay_each_reward_even_if_the_game_is_killed()
    {
        using var game = new GameDriver(new() { SignedInToday = false });
        // Pairs the expected day with the days until the next start. After days 0 and 1, two days
        // away break the run, so it begins again at 0; the last eight entries go from 0 to 6 and
        // wrap to 0.
        foreach (
            var (day, daysAway) in ((int, int)[])[(0, 1), (1, 2), .. Enumerable.Range(0, 8).Select(i => (i % 7, 1))]
        )
        {
            game.WaitForScreen("DailySignDialog");
            var reward = DailySign.Ins.SignList[day];
            var before = reward.NowAmount;
            Assert.True(DailySignDialog.Ins.days[day].todayLight.IsActive);

            game.Tap(LString.DailySign_SignBtn);
            // Killed right after the tap, the game still has the reward only if it was saved at
            // once.
            game.Restart(kill: true);
            game.Wait(0.7);

            Assert.Equal((before + reward.Amount, day + 1), (reward.NowAmount, DailySign.Ins.DayNum));
            Assert.NotEqual("DailySignDialog", game.TopScreen);
            Services.LeaderBoard.GrantRewards();
            game.Restart(away: daysAway * Day);
            // Granted before the next balance is read, leaderboard rewards stay out of the
            // comparison.
            Services.LeaderBoard.GrantRewards();
        }
        // Two sign-ins before the missed day and eight after it: the total does not start over
        // with the run.
        Assert.Equal(10, GameData.Ins.SignNum);
    }

    [Fact]
    public void The_sign_in_does_not_open_by_itself_until_a_start_after_the_guide()
    {
        // The driver never signs a new player in, so each start below comes without today's sign-in.
        using var game = new GameDriver(new() { NewPlayer = true });
        var tour = new GuideTour(game);
        var opened = false;
        // Checked on each step, since a dialog that opened and closed between two waits would
        // otherwise be missed.
        game.Stepping += () => opened |= game.TopScreen == nameof(DailySignDialog);
        tour.RunTo(nameof(GuideStep.MainBoardTip1));

        game.Restart();
        tour.RunTo(nameof(GuideStep.MainBoardTip1));
        // The guide's steps cover the home screen without a gap; uncovered, it still opens nothing by itself.
        Services.Guide!.HideGuide(GuideStep.MainBoardTip1, -1);
        game.Wait(2);
        Assert.False(opened, "The sign-in opened by itself during the guide.");
        Assert.True(HomeController.IsInFront);
        Services.Guide.NextGuide(0);
        tour.Finish();
        game.Tap("back");
        game.Wait(3);

        Assert.False(opened, "The sign-in opened by itself in the start that finished the guide.");
        // CanSign shows that a sign-in was still due, so the dialog did not stay away for lack of
        // one.
        Assert.Equal((true, true), (Services.Common.IsGuideDone, DailySign.Ins.CanSign));
        game.Restart();
        game.WaitForScreen(nameof(DailySignDialog));
    }

    [Fact]
    public void Only_a_whole_video_doubles_the_reward()
    {
        using var game = new GameDriver(new() { SignedInToday = false });
        var reward = DailySign.Ins.SignList[0];
        var before = reward.NowAmount;

        game.Tap(LString.DailySign_DoubleClick);
        game.Wait(1);
        game.Press(Key.Escape);
        // Breaking off the video pays nothing and leaves the day's sign-in unused.
        Assert.Equal((before, true), (reward.NowAmount, DailySign.Ins.CanSign));

        game.Tap(LString.DailySign_DoubleClick);
        game.WaitForScreen("GetItemDialog");
        game.Tap(LString.Common_Ok);
        // The balance was read ahead of both attempts, so just one doubled reward has been paid.
        Assert.Equal(before + 2 * reward.Amount, reward.NowAmount);
        Assert.True(game.Sees(LString.DailySign_Tip));
        Assert.False(HomeController.Ins.signRedPoint.ActiveSelf);
    }

    [Fact]
    public void Gifts_are_claimed_once_by_the_total_and_the_last_takes_their_button_away()
    {
        using var game = new GameDriver();
        GameData.Ins.SignNum = 5;
        game.Tap("Gifts");
        game.Tap(LString.Common_Receive);
        game.Tap(LString.Common_Ok);
        game.Tap(LString.Common_Receive);
        Assert.True(game.Sees(LString.SignNotEnough));
        Assert.Equal([true, true, false], ((int[])[1002, 5002, 4004]).Select(IsOwned));

        game.Tap("close");
        GameData.Ins.SignNum = 20;
        game.Tap("Gifts");
        game.Tap(LString.Common_Receive);
        game.Tap(LString.Common_Ok);
        // Each index appears once, so nothing claimed at 5 sign-ins is claimed again at 20.
        Assert.Equal([0, 1, 2, 3], GameData.Ins.AlreadySignGift.OptInts());
        Assert.True(IsOwned(1008) && HomeController.IsInFront);
        Assert.Null(game.FindPressable("Gifts"));
    }

    /// <summary>
    /// An unknown id fails with a null reference instead of reading as not owned.
    /// </summary>
    private static bool IsOwned(int id) => PlaneController.Ins.GetInfoById(id)!.IsUnlock;
}
