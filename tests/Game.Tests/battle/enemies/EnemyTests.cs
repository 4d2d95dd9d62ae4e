/*
 * Checks how an enemy gets its life, takes damage, dies and pays out. The constructor starts a
 * battle without waves and stops the plane's fire, so that enemies come to harm only by what a
 * test does. Kills are read from two counters, the battle's own and the daily task's, and the two
 * differ for a rammed enemy.
 */
namespace Emberwing.Tests;

public sealed class EnemyTests : IDisposable
{
    private static readonly Vector2 Aside = new(2, 3);

    private readonly GameDriver game = new();

    public EnemyTests()
    {
        game.StartEmptyBattle();
        Player.Ins.StopShoot();
    }

    private static GameManager Battle => GameManager.Ins;
    private static int DailyKills => DailyTask.Ins.GetTaskInfo(TaskType.KillEnemy).Progress;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Life is controlArgs * 2.5, times 1.5 in stage 3, cut to a whole number: 10 * 2.5 * 1.5 =
    /// 37.5 gives 37. The score is cut too, so it is still 99 just below 2000.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 37, 0)]
    [InlineData(10, 2, 25, 0)]
    [InlineData(1999.6f, 1, 4999, 99)]
    [InlineData(2000, 1, 5000, 100)]
    public void Life_and_score_follow_the_level(float controlArgs, int stage, long life, int score)
    {
        (EnemySpawn.Ins.bloodArgs, EnemySpawn.Ins.stage3Args, EnemySpawn.Ins.currentStage) = (2.5f, 1.5f, stage);
        var enemy = game.PlaceEnemy(Aside);
        enemy.Init(new EnemyData { controlArgs = controlArgs });
        Assert.Equal((life, score), (enemy.Life, enemy.Score));
    }

    [Fact]
    public void An_enemy_hit_again_in_the_frame_of_its_death_is_one_kill()
    {
        var enemy = game.PlaceEnemy(Aside);
        enemy.Hit(enemy.Life);
        // Three deadly calls fall before the next step, yet the counters and the explosion must
        // show a single death.
        enemy.Hit(enemy.Life);
        enemy.DestroyByPlayer();
        game.Step();

        Assert.Equal((1, 1), (Battle.destoryPlaneCount, DailyKills));
        Assert.Single(Scenes.Objects, found => found.Name == Explosions.Small.Name);
        Assert.True(game.Sees(Battle.Score.ToString("D8")) && Battle.Score > 0);
        Assert.Empty(EnemySpawn.Ins.allBoardEnemy);
    }

    [Fact]
    public void Leaving_the_scene_or_the_field_earns_nothing()
    {
        // Battle looks up GameManager.Ins at each use, so this manager is kept to be asked after
        // the scene has changed.
        var battle = Battle;
        game.PlaceEnemy(new(20, -7));
        game.Step(2);
        Assert.Empty(EnemySpawn.Ins.allBoardEnemy);

        game.PlaceEnemy(Aside).curLife = 0;
        Scenes.Load("Main");
        game.Step(2);

        Assert.Equal((0, 0), (battle.Score, battle.destoryPlaneCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ramming_kills_the_enemy_and_hurts_the_plane(bool invincible)
    {
        Battle.Invincible = invincible;
        ShellController.Ins.DisableShell();
        var enemy = game.PlaceEnemy(Player.Ins.Owner.Position);
        game.Step();

        // Invincibility spares the plane but not the enemy, and the daily task counts neither
        // case.
        Assert.Equal(Player.Ins.Hp - (invincible ? 0 : enemy.Damage), Player.Ins.curHp);
        Assert.Equal((1, 0), (Battle.destoryPlaneCount, DailyKills));
    }

    [Fact]
    public void Bullets_pass_an_enemy_that_is_shielded_or_out_of_sight()
    {
        var (shielded, unseen, open) = (game.PlaceEnemy(Aside), game.PlaceEnemy(new(0, 9)), game.PlaceEnemy(Aside));
        shielded.cantBeDamage = true;
        game.Step();

        foreach (var enemy in EnemySpawn.Ins.allBoardEnemy)
            enemy.Hit(new BaseBullet { Power = 10 });

        Assert.Equal([0, 0, 10], new[] { shielded, unseen, open }.Select(enemy => enemy.Life - enemy.curLife));
        // The pick is random, so it is repeated; the shielded and the unseen enemy must not turn
        // up in any draw.
        for (var draw = 0; draw < 20; draw++)
            Assert.Contains(EnemySpawn.Ins.GetRandomEnemy(), new BaseEnemy?[] { null, open });
    }
}
