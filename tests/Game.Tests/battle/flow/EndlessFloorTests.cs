/*
 * Checks how endless mode passes from floor to floor and how it ends. StartEndless enters the
 * mode, takes the opening buff and stops the waves, so that a floor ends when the test calls
 * PrepareFinishGame. After any floor but the last, ChooseBuff has to run before play goes on.
 */
namespace Emberwing.Tests;

public sealed class EndlessFloorTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameManager Battle => GameManager.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_endless_floor_that_ends_after_the_explosion_offers_no_buff()
    {
        StartEndless();
        Battle.ExplorePlayer();
        Battle.PrepareFinishGame();
        Battle.StartBouns();
        game.Wait(8);

        Assert.Equal("EndlessModeOverDialog", game.TopScreen);
        Assert.Empty(Scenes.FindAll<BuffChooseDialog>());
    }

    [Fact]
    public void Endless_floors_change_the_map_double_the_coins_and_end_with_the_last_row()
    {
        var floors = Services.GameConfigLoader.EndlessModeDatas;
        // Leaves two floors, which makes the second the last row. The keys are copied first
        // because the loop removes entries from the table they come from.
        foreach (var floor in floors.Keys.Where(floor => floor > 2).ToList())
            floors.Remove(floor);
        StartEndless();
        Battle.AddCoin(3);
        Assert.Equal(6, Battle.coinTotalGet);

        Battle.PrepareFinishGame();
        ChooseBuff();
        Assert.Equal(("Map_2", floors[2].Level), (MapBGReassign.Ins.map!.Name, Battle.challengeLevel));
        Assert.Equal(floors[2].ControlArgs, Battle.ControlArgs);

        // StartEndless stopped the waves of the first floor; the second is stopped and cleared
        // here before it is ended.
        EnemySpawn.Ins.StopSpawnEnemy();
        EnemySpawn.Ins.ExplosionAllEnemyByRevival();
        Battle.PrepareFinishGame();
        game.WaitForScreen("EndlessModeOverDialog");
    }

    private void StartEndless()
    {
        EndlessModeMod.InitEndlessMode();
        game.EnterBattle(GameMode.EndlessMode);
        ChooseBuff();
        EnemySpawn.Ins.StopSpawnEnemy();
    }

    private void ChooseBuff()
    {
        game.WaitForScreen("BuffChooseDialog");
        game.Tap("Buff1");
        game.Tap("Take");
        game.WaitUntil(() => Battle.gameState == GameState.Play);
    }
}
