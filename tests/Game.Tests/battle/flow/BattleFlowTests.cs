/*
 * Plays battles to their end and checks what a win, a boss, a loss or a revival leads to.
 * FightUntil hands the plane to an Autopilot until a given screen opens; the other tests set the
 * wave counter or destroy things directly to get there sooner. ShootDown leaves the revival offer
 * open and Revive accepts it, so they are called in that order.
 */
namespace Emberwing.Tests;

public sealed class BattleFlowTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameManager Battle => GameManager.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_starting_plane_wins_the_first_level_by_pointer()
    {
        game.StartBattle();
        FightUntil("OverDialog");

        Assert.True(Player.Ins.Owner.Position.Y > Camera.Field.Top);
        Assert.True(Battle is { Score: > 0, coinTotalGet: > 0, hasRevivalOnce: false });
        Assert.InRange(Battle.levelCostTime, 30, 150);
        Assert.InRange(Battle.GetLevelEnemyDestroyPrecent(), 0.3f, 1);
    }

    [Fact]
    public void The_first_boss_level_has_its_warning_boss_and_bonus_round()
    {
        Profile.ReachLevel(5);
        Profile.EquipFor(5, 1.2f);
        game.StartBattle(level: 5);
        var wasWarned = false;
        // The warning has gone by the time the result opens, so it is looked for at every step.
        game.Stepping += () => wasWarned |= Scenes.Objects.Any(found => found.Name == "Waring");

        FightUntil("OverDialog");

        Assert.True(wasWarned);
        Assert.True(Battle is { hasKillBoss: true, hasGenerateBonus: true });
        Assert.Equal(6, GameData.Ins.UnlockLevel);
    }

    [Fact]
    public void A_daily_boss_comes_without_waves_and_is_forgotten_with_the_scene()
    {
        // Chosen before the battle is entered, because the boss takes its life from it.
        var info = GameData.NowBossInfo = DailyCombat.Ins.BossInfos[0];
        game.EnterBattle(GameMode.DailyCombat);
        game.WaitUntil(() => BossSpawnController.Ins.boss is not null, 5.7);
        Assert.Equal((info.BossLife, 0), (BossSpawnController.Ins.boss!.Life, EnemySpawn.Ins.totalEnemySpawn));

        BossSpawnController.Ins.boss.DestroyByPlayer();
        game.WaitForScreen("BossOverDialog");
        Assert.False(Battle.hasGenerateBonus);

        // NowBossInfo is static and would outlast the battle, so leaving the scene has to clear
        // it.
        Scenes.Load("Main");
        game.Step();
        Assert.Null(GameData.NowBossInfo);
    }

    [Fact]
    public void The_bar_stops_a_wave_short_of_full_until_the_last_enemy_is_gone()
    {
        game.StartEmptyBattle();
        var straggler = game.PlaceEnemy(new(2.5f, 9));
        var waves = Battle.targetWavies;
        // One short, so that the next call brings the last wave. The bar has waves + 1 parts, the
        // extra one for the emptied board: with 9 waves it stops at 9/10.
        Battle.currentWavies = waves - 1;

        EnemySpawn.Ins.SpawnWaveEnemy();
        game.Wait(1);
        Assert.Equal((float)waves / (waves + 1), UITopScore.Ins.sliderFg.FillAmount, 0.001f);
        // Whole-number division cuts the percentage: 10 waves give 1000 / 11 = 90.
        Assert.True(game.Sees($"{100 * waves / (waves + 1)}%"));

        straggler.DestroyByPlayer();
        game.Wait(1);
        Assert.Equal(1, UITopScore.Ins.sliderFg.FillAmount);
        Assert.True(game.Sees("100%"));
    }

    [Fact]
    public void A_revival_clears_the_board_and_is_offered_only_once()
    {
        game.StartEmptyBattle();
        game.PlaceEnemy(new(2.5f, 9));
        ShootDown();
        Revive();

        Assert.Equal((GameState.Play, Player.Ins.Hp), (Battle.gameState, Player.Ins.curHp));
        // The enemy swept away by the revival counts as destroyed.
        Assert.Equal((1, 5), (Battle.destoryPlaneCount, PlayerBuffManager.Ins.currentLevel));

        Player.Ins.BeCrushByEnemy(-1e9f);
        Assert.False(Player.Ins.Owner.IsActive);
        // The two waits bracket the result, which may not come before 1.9 s but must be there by
        // 2.1 s.
        game.Wait(1.9);
        Assert.Equal("", game.TopScreen);
        game.WaitForScreen("OverDialog", 0.2);
    }

    [Theory]
    [InlineData(LateStep.LastWave, true)]
    [InlineData(LateStep.LastWave, false)]
    [InlineData(LateStep.Finish, true)]
    [InlineData(LateStep.Finish, false)]
    [InlineData(LateStep.BossDeath, true)]
    [InlineData(LateStep.BossDeath, false)]
    public void A_win_that_arrives_during_the_revival_offer_counts_only_if_the_plane_revives(
        LateStep step,
        bool revives
    )
    {
        Profile.ReachLevel(6);
        // Prepare sets up the battle now but only returns the winning call, which has to wait
        // until the plane is down and the offer is open.
        var arrive = Prepare(step);
        ShootDown();
        arrive();
        game.Wait(2);
        Assert.Equal(("RevivalDialog", GameState.Over), (game.TopScreen, Battle.gameState));

        if (revives)
            Revive();
        game.WaitForScreen("OverDialog");
        // Time enough for a second result to open, should the late win and the loss both lead to
        // one.
        game.Wait(10);

        Assert.Single(Scenes.FindAll<OverDialog>());
        Assert.Equal(revives, Player.Ins.Owner.Position.Y > Camera.Field.Top);
        // A boss destroyed during the offer is credited only after a revival.
        Assert.Equal(revives && step == LateStep.BossDeath, Battle.hasKillBoss);
    }

    public enum LateStep
    {
        LastWave,
        Finish,
        BossDeath,
    }

    private Action Prepare(LateStep step)
    {
        // CallBoss runs here; only DestroyByPlayer, bound to that boss, is put off.
        if (step == LateStep.BossDeath)
            return game.CallBoss().DestroyByPlayer;
        game.StartEmptyBattle();
        Battle.currentWavies = Battle.targetWavies - 1;
        return step == LateStep.Finish ? Battle.PrepareFinishGame : EnemySpawn.Ins.SpawnWaveEnemy;
    }

    private void ShootDown()
    {
        // A blow far beyond the plane's life, so that it is down whatever its equipment.
        Player.Ins.BeCrushByEnemy(-1e9f);
        game.WaitForScreen("RevivalDialog", 1.1);
    }

    private void Revive()
    {
        game.Tap(LString.RevivalDialog_Resurrection);
        game.WaitUntil(() => Battle.hasRevivalOnce);
        game.Step();
    }

    private void FightUntil(string screen)
    {
        // Disposed on leaving the method, even when the wait ends in an exception, so the pilot
        // steers no longer than the wait lasts.
        using var pilot = new Autopilot(game);
        game.WaitForScreen(screen, 240);
    }
}
