/*
 * Plays levels in a driven game and checks what winning, dying, pausing and giving up do to
 * balances and progress. Launch taps from the home screen into a battle; FlyToResult then steers
 * it to its result, or ShootDown brings up the revival offer. Balances live in GameData, so a test
 * reads them before the step that may change them and compares afterwards.
 */
namespace Emberwing.Tests;

/// <summary>The way from the home screen through a level and back, by the pointer alone.</summary>
public class MainRoadTests
{
    [Fact]
    public void A_first_level_is_won_paid_for_and_remembered()
    {
        using var game = new GameDriver();
        var (stamina, diamonds) = (GameData.Ins.RestStrength, GameData.Ins.TotalRuby);

        Launch(game);
        Assert.Equal(stamina - ExploreDialog.ExploreCost, GameData.Ins.RestStrength);
        FlyToResult(game);
        Assert.True(game.Sees("Result_Victory"));
        Assert.Null(game.FindPressable(LString.OverDialog_Continue));

        game.WaitForScreen(nameof(OpenCardDialog));
        game.Tap("Card 4");
        game.Tap(LString.Common_Ok);
        Assert.Null(game.FindPressable(LString.OverDialog_Combat));
        var stars = Scenes.Find<ResultBoard>()!.titleStar.Count(star => star.IsActive);
        Assert.InRange(stars, 1, 3);

        game.Tap(LString.OverDialog_Continue);
        game.WaitForScreen(nameof(ExploreDialog));
        game.Tap("Level 2");
        Assert.Null(game.FindPressable("Level 3"));
        var coins = GameData.Ins.TotalCoin;

        // Reading the values after a restart shows that they were saved.
        game.Restart();
        Assert.Equal(
            (2, stars, coins),
            (GameData.Ins.UnlockLevel, GameData.Ins.GetLevelStar(1), GameData.Ins.TotalCoin)
        );
        // A lower bound, so diamonds from another source do not fail the test.
        Assert.True(GameData.Ins.TotalRuby >= diamonds + OverDialog.diamondCount);
    }

    [Fact]
    public void A_boss_level_has_a_warning_and_a_bonus_round_and_leads_on_to_the_mode_it_opens()
    {
        using var game = new GameDriver();
        Profile.ReachLevel(5);
        Profile.Equip(1004, level: 10);
        Services.Common.DailyCombatGuide = false;
        var wasWarned = false;
        // The warning could come and go between two waits, so it is looked for on each step,
        // starting before the launch.
        game.Stepping += () => wasWarned |= Scenes.Objects.Any(shown => shown.Name == "Waring");

        Launch(game);
        FlyToResult(game);
        Assert.True(wasWarned);
        Assert.True(GameManager.Ins is { hasKillBoss: true, hasGenerateBonus: true });

        game.WaitForScreen(nameof(OpenCardDialog));
        game.Tap(LString.Common_Ok);
        game.Tap(LString.OverDialog_Continue);
        game.WaitForScreen("UnlockGuide");
        Assert.Equal("Level 6", ExploreDialog.Ins.levelText.Text);
        game.Tap("back");
        game.WaitForScreen("ClickDailyCombat");
    }

    [Fact]
    public void A_video_revives_once_and_the_second_death_loses()
    {
        using var game = new GameDriver();
        Launch(game);
        ShootDown(game);

        game.Tap(LString.RevivalDialog_Resurrection);
        // Leaving and returning during the video must not set the countdown going again.
        game.App.Pause();
        game.App.Resume();
        game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
        Assert.Equal((1, 1), (Player.Ins.GetPlayerHpPercent(), Clock.TimeScale));
        // A countdown left running would bring up the defeat during this wait.
        game.Wait(4);
        Assert.Equal("", game.TopScreen);

        Player.Ins.ChangePlayerHp(-Player.Ins.Hp);
        // Waiting for whichever screen comes first shows that no second offer is made.
        game.WaitUntil(() => game.TopScreen != "");
        Assert.True(game.Sees("Result_Defeat"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_that_runs_out_or_a_video_cut_short_loses_the_level(bool startsVideo)
    {
        using var game = new GameDriver();
        Profile.ReachLevel(2);
        Launch(game);
        var coins = GameData.Ins.TotalCoin;
        ShootDown(game);

        if (startsVideo)
        {
            game.Tap(LString.RevivalDialog_Resurrection);
            game.Tap("close");
        }
        else
        {
            game.App.Pause();
            game.App.Resume();
            // The pause must not shorten the offer: it is still there after 2.8, and the defeat
            // must then follow within 3.
            game.Wait(2.8);
            Assert.Equal(nameof(RevivalDialog), game.TopScreen);
        }

        game.WaitForScreen(nameof(OverDialog), 3);
        game.Wait(2.1);
        Assert.True(game.Sees("Result_Defeat") && game.Sees("Result_NoReward"));
        game.Tap(LString.OverDialog_Continue);
        game.WaitForScreen(nameof(ExploreDialog));
        Assert.Equal((2, 0, coins), (GameData.Ins.UnlockLevel, GameData.Ins.GetLevelStar(2), GameData.Ins.TotalCoin));
    }

    [Fact]
    public void With_no_video_ready_the_offer_keeps_counting_down()
    {
        var host = new RecordingHost { Results = { [HostFunction.IsVideoAdsReady] = false } };
        using var game = new GameDriver(new() { Configure = options => options with { Host = host } });
        Launch(game);
        ShootDown(game);

        game.Tap(LString.RevivalDialog_Resurrection);

        Assert.True(game.Sees(LString.WatchAd_NoVideo));
        // No further tap is made, so the offer has to run out by itself after the refused video.
        game.WaitForScreen(nameof(OverDialog), 5);
    }

    [Fact]
    public void A_pause_holds_the_battle_and_giving_up_goes_home_with_nothing()
    {
        using var game = new GameDriver();
        Launch(game);
        // Read after the launch, so equal stamina at the end also shows that giving up refunds
        // nothing.
        var (stamina, coins) = (GameData.Ins.RestStrength, GameData.Ins.TotalCoin);
        // These 50 coins belong to the battle and must not reach the total.
        GameManager.Ins.AddCoin(50);

        game.Tap("pause");
        var seconds = GameManager.Ins.levelCostTime;
        game.Wait(5);
        Assert.Equal(seconds, GameManager.Ins.levelCostTime);
        game.Tap(LString.OverDialog_Continue);
        Assert.Equal(("", 1), (game.TopScreen, Clock.TimeScale));

        game.Tap("pause");
        game.Tap(LString.PauseDialog_GiveUp);
        game.WaitForScreen("BaseDialog");
        Assert.Equal((stamina, coins, 1), (GameData.Ins.RestStrength, GameData.Ins.TotalCoin, Clock.TimeScale));
    }

    /// <summary>
    /// Needs the home screen in front and enough stamina for the level. Current may be null until
    /// the battle exists, and the pattern then just fails to match.
    /// </summary>
    private static void Launch(GameDriver game)
    {
        game.Tap("Campaign");
        game.Tap(LString.ExploreDialog_Play);
        game.WaitUntil(() => GameManager.Current is { gameState: GameState.Play });
    }

    /// <summary>
    /// The pilot flies while the wait lasts and is disposed once the result is up; the limit of 400
    /// leaves room for a whole level.
    /// </summary>
    private static void FlyToResult(GameDriver game)
    {
        using var pilot = new Autopilot(game);
        game.WaitForScreen(nameof(OverDialog), 400);
    }

    /// <summary>
    /// Takes exactly the health that is left. It suits only a first death, since the next one goes
    /// straight to the result and the wait for the offer would fail.
    /// </summary>
    private static void ShootDown(GameDriver game)
    {
        Player.Ins.ChangePlayerHp(-Player.Ins.Hp);
        game.WaitForScreen(nameof(RevivalDialog));
    }
}
