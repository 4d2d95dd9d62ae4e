namespace Emberwing.Tests;

public class CurrencyTests
{
    [Fact]
    public void Stamina_catches_up_on_time_away_and_then_counts_down_to_full()
    {
        using var game = new GameDriver();
        GameData.Ins.RestStrength = 27;
        game.Restart(away: TimeSpan.FromSeconds(530));
        Assert.True(game.Sees("29/30"));
        Assert.True(game.Sees("00:10"));

        game.Wait(10.5);
        Assert.True(game.Sees("30/30"));
        Assert.False(game.Sees("00:"));
    }

    [Fact]
    public void The_shop_sells_for_the_exact_price_past_the_cap_and_refuses_without_it()
    {
        using var game = new GameDriver();
        GameData.Ins.ChangeRuby(28);
        game.Tap("Stamina");

        game.Tap("Buy30");
        game.Tap("Buy5");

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
        var host = new RecordingHost { Results = { [HostFunction.ShowVideoAds] = null } };
        using var game = new GameDriver(new() { Configure = options => options with { Host = host } });
        game.Tap("Coins");
        var finish = (int)host.CallsOf(HostFunction.ShowVideoAds)[^1][2]!;
        var watched = DailyTask.Ins.GetTaskInfo(TaskType.WatchAd);

        var coins = GameData.Ins.TotalCoin;
        host.Listener.OnCallback(finish, """{"Status":true}""");
        List<(int Watched, int Coins)> frames = [];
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
            if (host.CallsOf(HostFunction.CameraScan).ElementAtOrDefault(asked) is [int callback])
                host.Listener.OnCallback(callback, result);
            game.Step(2);
            return Balances() > before;
        }

        Assert.False(Scan(""));
        Assert.Equal([true, true, true, true, true, false], Enumerable.Range(0, 6).Select(_ => Scan("{}")).ToList());
        game.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(Scan("{}"));
    }

    private static int Balances() => GameData.Ins.TotalCoin + GameData.Ins.TotalRuby;
}
