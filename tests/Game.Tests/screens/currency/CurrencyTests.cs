/*
 * Checks how stamina, coins and diamonds grow, are shown and are spent. Stamina gains a point per
 * 180 seconds up to 30. Time moves by Restart with a time away, by Advance on the clock or by Wait
 * in play, and the stamina tests differ mainly in which of these should pay. Where the moment of a
 * platform answer matters, a RecordingHost leaves the request open and the test sends the answer
 * itself.
 */
namespace Emberwing.Tests;

public class CurrencyTests
{
    [Fact]
    public void Stamina_catches_up_on_time_away_and_then_counts_down_to_full()
    {
        using var game = new GameDriver();
        GameData.Ins.RestStrength = 27;
        // 530 seconds make two points of 180 and 170 towards a third, so 29 shows with 10 seconds
        // to go.
        game.Restart(away: TimeSpan.FromSeconds(530));
        Assert.True(game.Sees("29/30"));
        Assert.True(game.Sees("00:10"));

        game.Wait(10.5);
        Assert.True(game.Sees("30/30"));
        Assert.False(game.Sees("00:"));
    }

    /// <summary>
    /// With the clock two hours back, 181 seconds of play give one point; a year ahead fills
    /// stamina to its cap of 30.
    /// </summary>
    [Theory]
    [InlineData(-2, 1)]
    [InlineData(365 * 24, 30)]
    public void Stamina_grows_by_the_time_that_passed_whatever_the_clock_did_between_starts(int hours, int onThatClock)
    {
        using var game = new GameDriver();
        GameData.Ins.RestStrength = 0;
        PlayerPrefsAES.SetLong(Defines.LastRecoverTime, TimeUtil.Timestamp - 12);
        var jump = TimeSpan.FromHours(hours);

        // Two starts on that clock. Set back, it still counts the time played; a year ahead, the game cannot tell.
        game.Restart(away: jump);
        game.Restart();
        game.Wait(181);
        Assert.Equal(onThatClock, GameData.Ins.RestStrength);
        GameData.Ins.RestStrength = 0;
        // Takes the jump back and adds a minute, less than one point. After the jump of -2 hours
        // the clock leaps 2:01 ahead, which would be worth 40 points if it were paid.
        game.Restart(away: TimeSpan.FromMinutes(1) - jump);

        Assert.Contains("0/30", game.Texts);
        game.Wait(181);
        Assert.Contains("1/30", game.Texts);
    }

    [Fact]
    public void A_clock_put_right_while_the_game_runs_pays_nothing_for_the_jump()
    {
        using var game = new GameDriver();
        Profile.Veteran();
        GameData.Ins.RestStrength = 0;
        game.Restart(away: TimeSpan.FromHours(-2));

        // Two hours are worth 40 points, enough to fill the bar, yet returning to the home screen
        // must pay none.
        game.Time.Advance(TimeSpan.FromHours(2));
        game.Tap("Inventory");
        game.Tap("back");

        Assert.Contains("0/30", game.Texts);
    }

    [Fact]
    public void The_countdown_keeps_its_seconds_when_the_widget_is_rebuilt()
    {
        using var game = new GameDriver();
        Profile.Veteran();
        GameData.Ins.RestStrength = 0;
        int Countdown()
        {
            // Matches a text of five characters with a colon in the middle; Single fails if there
            // is none or more than one.
            var shown = game.Texts.Single(text => text is [_, _, ':', _, _]);
            return (int)TimeSpan.ParseExact(shown, @"mm\:ss", null).TotalSeconds;
        }
        void AwayFromHome(double seconds)
        {
            game.Tap("Inventory");
            game.Wait(seconds);
            game.Tap("back");
        }

        // A point falls due while the home screen is covered.
        AwayFromHome(200);
        var left = Countdown();
        game.Wait(13);
        game.Tap("Pack");
        game.Tap("Settings");
        game.Tap("简体中文");
        game.Wait(1);
        // 13 seconds and 1 more are played around the language change, so about 14 are gone, with
        // one either way for rounding.
        Assert.InRange(Countdown(), left - 15, left - 13);

        left = Countdown();
        AwayFromHome(10);
        Assert.InRange(Countdown(), left - 11, left - 9);
        // The roughly 224 seconds played make one point, so the one that fell due was not paid
        // twice.
        Assert.Contains("1/30", game.Texts);
    }

    [Fact]
    public void The_shop_sells_for_the_exact_price_past_the_cap_and_refuses_without_it()
    {
        using var game = new GameDriver();
        GameData.Ins.ChangeRuby(28);
        game.Tap("Stamina");

        game.Tap("Buy30");
        game.Tap("Buy5");

        // The 28 diamonds buy 30 stamina and leave nothing for the next 5. A purchase may pass the
        // cap that stops growth over time.
        Assert.Equal((60, 0), (GameData.Ins.RestStrength, GameData.Ins.TotalRuby));
        Assert.True(game.Sees("60/30"));
        game.WaitUntil(() => game.Sees(LString.NoEnoughDiamonds));
    }

    [Theory]
    [InlineData("Coins", 3500, 0, "3.50K")]
    [InlineData("Diamonds", 500, 30, "500")]
    public void A_balance_pays_for_a_watched_video(string button, int coins, int diamonds, string shownCoins)
    {
        using var game = new GameDriver();
        game.Tap(button);
        game.WaitForScreen("GetItemDialog");

        Assert.Equal((coins, diamonds), (GameData.Ins.TotalCoin, GameData.Ins.TotalRuby));
        Assert.True(game.Sees(shownCoins));
    }

    [Fact]
    public void A_watched_video_pays_on_the_frame_after_its_answer_has_been_heard()
    {
        // The null result leaves the request unanswered, so the test can choose the moment of the
        // answer.
        var host = new RecordingHost { Results = { [HostFunction.ShowVideoAds] = null } };
        using var game = new GameDriver(new() { Configure = options => options with { Host = host } });
        game.Tap("Coins");
        var finish = (int)host.CallsOf(HostFunction.ShowVideoAds)[^1][2]!;
        var watched = DailyTask.Ins.GetTaskInfo(TaskType.WatchAd);

        var coins = GameData.Ins.TotalCoin;
        host.Listener.OnCallback(finish, """{"Status":true}""");
        List<(int Watched, int Coins)> frames = [];
        // The state is noted before each step, so the first entry shows it before a frame has run
        // on the answer.
        for (var frame = 0; frame < 3; frame++, game.Step())
            frames.Add((watched.Progress, GameData.Ins.TotalCoin));

        // The answer is heard a frame after the host gives it, and the reward comes a frame after that.
        Assert.Equal([(0, coins), (1, coins), (1, coins + GameData.WatchAdCoin)], frames);
    }

    [Fact]
    public void Five_scans_a_day_are_rewarded_and_a_cancelled_one_does_not_count()
    {
        var host = new RecordingHost { Results = { [HostFunction.CameraScan] = null } };
        using var game = new GameDriver(new() { Configure = options => options with { Host = host } });
        bool Scan(string result)
        {
            // A new button each time, so the count has to come from storage.
            var button = ScanBtn.Build().Spawn().Require<ScanBtn>();
            game.Step();
            var (asked, before) = (host.CallsOf(HostFunction.CameraScan).Count, Balances());
            button.OnBtnClick();
            // A new request would stand at index asked. If the button refuses, there is none, the
            // null does not match and no answer is sent.
            if (host.CallsOf(HostFunction.CameraScan).ElementAtOrDefault(asked) is [int callback])
                host.Listener.OnCallback(callback, result);
            game.Step(2);
            return Balances() > before;
        }

        Assert.False(Scan(""));
        // The cancelled scan above must not have used up one of the five.
        Assert.Equal([true, true, true, true, true, false], Enumerable.Range(0, 6).Select(_ => Scan("{}")).ToList());
        game.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(Scan("{}"));
    }

    /// <summary>
    /// Adding both balances lets Scan notice a reward in either currency.
    /// </summary>
    private static int Balances() => GameData.Ins.TotalCoin + GameData.Ins.TotalRuby;
}
