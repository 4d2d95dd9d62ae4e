/*
 * Plays the daily boss and abyss modes from their entry screens, covering fights, tries, paid
 * refreshes and navigation. Fight is the shared path: it records the holdings, launches the
 * battle, forces the outcome through the player's health, returns to the entry screen and checks
 * the gain. Its callers then check what is particular to their mode, such as the tries left or the
 * boss being replaced.
 */
namespace Emberwing.Tests;

public class BossModeTests
{
    private const string PlaneTrail = nameof(TrailType.MainPlaneRes);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_daily_fight_costs_a_try_replaces_its_boss_and_leads_back(bool wins)
    {
        using var game = ModeSteps.Open("DailyBoss");
        // The boss is taken before the fight, because the list is changed by it. Button Fight2
        // belongs to index 1.
        var boss = DailyCombat.Ins.BossInfos[1];

        Fight(game, "Fight2", boss, wins, nameof(DailyCombatDialog));

        Assert.True(game.Sees("Fights left today: 4/5"));
        Assert.DoesNotContain(boss, DailyCombat.Ins.BossInfos);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_abyss_fight_costs_a_try_and_leads_back_to_the_trails(bool wins)
    {
        using var game = ModeSteps.Open("Abyss");
        game.Tap(PlaneTrail);
        // One step forward from the first rank selects the boss at index 1, which is the one
        // fetched below.
        game.Tap("Next");
        var boss = AbyssTrailMod.GetTrailTypeBossInfo(TrailType.MainPlaneRes)[1];

        var drops = Fight(game, "Fight", boss, wins, nameof(AbyssTrailDialog));

        Assert.Equal(boss.Rewards.Take(drops.Count).Select(item => item.ItemId), drops.Select(item => item.ItemId));
        Assert.Equal(MainMusicType.AbyssTrail, Music.Ins.CurrentTrack);
        game.Tap(PlaneTrail);
        Assert.True(game.Sees("4/5"));
    }

    [Fact]
    public void New_daily_bosses_cost_five_diamonds_and_restore_no_fight()
    {
        using var game = ModeSteps.Open("DailyBoss");
        // Adding the difference sets the balance to exactly 10, enough for two refreshes. All
        // tries are marked as used, so the refused fight at the end shows that refreshing restores
        // none.
        GameData.Ins.ChangeRuby(10 - GameData.Ins.TotalRuby);
        GameData.Ins.DailyCombatNum = DailyCombat.TotalCombatNum;
        var first = DailyCombat.Ins.BossInfos[0];

        game.Tap("NewBosses");
        // The second tap comes while the cards are still sliding in and must be ignored, so only 5
        // of the 10 diamonds are spent.
        game.Tap("NewBosses");
        Assert.Equal(5, GameData.Ins.TotalRuby);
        Assert.DoesNotContain(first, DailyCombat.Ins.BossInfos);

        // Leaving while the cards slide in must not leave the button locked.
        game.Tap("Hangar");
        game.Tap("back");
        game.Wait(1.1);
        game.Tap("NewBosses");
        Assert.Equal(0, GameData.Ins.TotalRuby);

        // Four diamonds is one short of the price, and the refused refresh must leave all four.
        GameData.Ins.ChangeRuby(4);
        game.Wait(1.1);
        game.Tap("NewBosses");
        Assert.True(game.Sees(LString.NoEnoughDiamonds));
        game.Tap("Fight1");
        Assert.True(game.Sees(LString.SurplusNumOver));
        Assert.Equal((4, "Main"), (GameData.Ins.TotalRuby, Scenes.ActiveName));
    }

    [Fact]
    public void The_abyss_keeps_the_rank_across_trails_and_backs_out_a_panel_at_a_time()
    {
        using var game = ModeSteps.Open("Abyss");
        game.Tap(nameof(TrailType.SecondWeaponRes));
        // Going back from the first rank wraps round to the last, index 2. That rank must still be
        // selected when another trail is opened.
        game.Tap("Previous");
        game.Press(Key.Escape);
        game.Wait(1.1);
        game.Tap(nameof(TrailType.ArmorRes));
        game.Wait(0.5);

        var hardest = AbyssTrailMod.GetTrailTypeBossInfo(TrailType.ArmorRes)[2];
        Assert.True(game.Sees(hardest.BossName) && game.Sees($"{hardest.RecCombat}"));

        game.Tap("back");
        game.Tap("back");
        Assert.True(HomeController.IsInFront);
        Assert.Equal(MainMusicType.MainMusic, Music.Ins.CurrentTrack);
    }

    [Fact]
    public void Abyss_tries_grow_by_watched_videos_run_out_and_return_the_next_day()
    {
        using var game = ModeSteps.Open("Abyss");
        game.Tap(PlaneTrail);
        // The abandoned video must add nothing, so the single watched one raises the tries from 5
        // to 6.
        game.WatchAndCloseEarly("OneMoreTry");
        game.Watch("OneMoreTry");
        Assert.True(game.Sees("6/5"));

        // Each call uses up one try and returns false when none is left, so the loop ends with the
        // count exhausted.
        while (AbyssTrailMod.UseRemainTimes()) { }
        game.Tap("Fight");
        Assert.True(game.Sees(LString.ABYSSTRAILDIALOG_ONCHALLENGEGAMECLICK));
        Assert.Equal("Main", Scenes.ActiveName);

        // A new day restores the plain five, without the extra try from the video.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Tap("Next");
        Assert.True(game.Sees("5/5"));
    }

    /// <summary>Fights a boss, checks what it paid on the way back to the entry screen, and returns the drops.</summary>
    private static List<Item> Fight(GameDriver game, string button, BossInfo boss, bool wins, string entry)
    {
        // The snapshot has to precede the launch, since AssertGained compares it with the holdings
        // after the return.
        var before = ModeSteps.Holdings();
        game.Launch(button);
        game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
        Assert.Same(boss, GameData.NowBossInfo);
        // The outcome must not hang on the autopilot's luck.
        Player.Ins.curHp = Player.Ins.Hp *= wins ? 100 : 0.001f;
        if (wins)
            game.FlyUntil(nameof(BossOverDialog));
        else
            game.WaitForScreen(nameof(BossOverDialog), 120);

        // A win pays the first three drops and the coins collected, while a loss is expected to
        // pay neither. Both are read before Continue leaves the battle.
        var drops = Scenes.Find<BossOverDialog>()!.dropItems.Take(wins ? 3 : 0).ToList();
        var coins = wins ? GameManager.Ins.coinTotalGet : 0;
        game.Wait(4);
        // A won daily fight shows one more dialog to confirm before Continue can be tapped, which
        // an abyss win does not.
        if (wins && !boss.IsFromAbyss)
            game.Tap(LString.Common_Ok);
        game.Tap(LString.OverDialog_Continue);
        game.WaitForScreen(entry);
        game.Wait(1.1);
        ModeSteps.AssertGained(before, drops, coins);
        return drops;
    }
}
