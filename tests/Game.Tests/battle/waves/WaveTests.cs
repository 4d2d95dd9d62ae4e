/*
 * Tests the order and timing of enemy formations in a level, the behaviour of escorts and the text
 * that describes a weapon. Play() runs a level built from JSON strings, notes each formation as it
 * appears, shoots everything down at once so that the next can come, and returns the names in
 * order of appearance. The formations list is shared by Play() and the escort test's own handler,
 * and whatever is in it counts as already seen.
 */
using System.Globalization;

namespace Emberwing.Tests;

public sealed class WaveTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<MotionTrail> formations = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_spawns_one_wave_fewer_than_it_lists_with_extras_at_each_new_stage()
    {
        var names = Play(enemyIds: "[[1,2],[1,2],[1,2]]", waves: "[3,3,4]");

        var regular = names.FindAll(name => name is not ("MotionTrail_1000" or "MotionTrail_2000"));
        // The stages list 3 + 3 + 4 = 10 waves, one more than may come.
        Assert.Equal(9, regular.Count);
        Assert.All(regular.Zip(regular.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Three regular formations take places 0 to 2 and the first extra takes 3. Three more
        // follow at 4 to 6, which puts the second extra at 7.
        Assert.Equal((3, 7), (names.IndexOf("MotionTrail_1000"), names.IndexOf("MotionTrail_2000")));
        game.Wait(0.3);
        Assert.True(game.Sees("100%"));
    }

    [Fact]
    public void A_stage_with_a_single_formation_repeats_it()
    {
        // With a single row left for enemy 1 there is no other formation to switch to, so the rule
        // against repeats must give way.
        Services.GameConfigLoader.EnemyConfig.RemoveAll(row => row.id == 1 && row.morionTrail != 8);
        Assert.Equal(["MotionTrail_8", "MotionTrail_8"], Play(enemyIds: "[[1]]", waves: "[3]"));
    }

    [Fact]
    public void Escorts_come_with_the_second_stage_and_then_every_8_or_9_seconds()
    {
        List<float> escorts = [];
        float? stones = null;
        // This handler must be added before Play() adds its own. Handlers run in the order they
        // were added, and if the other ran first, new formations would already be in the list and
        // be passed over here.
        game.Stepping += () =>
        {
            // Except reads the list in full before it yields its first result, so adding to the
            // list inside the loop is allowed.
            foreach (var formation in Scenes.FindAll<MotionTrail>().Except(formations))
            {
                formations.Add(formation);
                if (formation.Owner.Name.StartsWith("ETEnemy_", StringComparison.Ordinal))
                    escorts.Add(Clock.Time);
                else if (formation.Owner.Name == "MotionTrail_1000")
                    stones = Clock.Time;
            }
        };

        // A second stage of 100 waves keeps the level going until 13 escorts have come, which
        // gives at least 12 gaps.
        Play(enemyIds: "[[1,2],[1,2]]", waves: "[1,100]", escortIds: "[[],[5]]", until: () => escorts.Count > 12);

        // The first escort arrives in the same step as the extra formation that opens the second
        // stage.
        Assert.Equal(stones, escorts[0]);
        var gaps = escorts.Zip(escorts.Skip(1), (first, next) => next - first).ToList();
        Assert.All(gaps, gap => Assert.Contains(Math.Round(gap, 1), (double[])[8, 9]));
        // Both lengths must occur, so a fixed pause of 8 or of 9 seconds would fail.
        Assert.Equal([8, 9], gaps.Select(gap => Math.Round(gap)).Distinct().Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Escorts_hover_within_reach_and_fire_until_shot_down(int number)
    {
        game.StartEmptyBattle();
        Player.Ins.StopShoot();
        // The level's figure has to reach the bullets unchanged, as their damage of 12 shows
        // below.
        EnemySpawn.Ins.levelArgs = 12;
        var escorts = UResources
            .Require<Template>($"MotionTrail_Other/ETEnemy_{number}")
            .Spawn()
            .Require<MotionTrail>();
        escorts.Init(Services.GameConfigLoader.EnemyConfig[0]);

        game.WaitUntil(() => Scenes.Find<EnemyBaseBullet>() is not null, 3);
        Assert.Equal(12, Scenes.Find<EnemyBaseBullet>()!.damage);
        for (var second = 0; second < 15; second++, game.Wait(1))
            Assert.All(escorts.motionsEnemys, enemy => Assert.True(Player.Bounds.Contains(enemy.Owner.Position)));

        EnemySpawn.Ins.ExplosionAllEnemyByRevival();
        game.Step();
        Assert.False(escorts.Exists());
    }

    [Fact]
    public void A_decimal_comma_never_reaches_the_weapon_text()
    {
        // German writes 12.5 with a comma, and since a comma also parts the fields, the text would
        // read as three of them.
        game.App.Culture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("1001,12.5", MotionTrail.WeaponText(1001, 12.5f));
    }

    /// <summary>
    /// Runs a level to its finish, or until a condition holds, shooting everything down at once, and lists its
    /// formations.
    /// </summary>
    private List<string> Play(string enemyIds, string waves, string escortIds = "[[],[],[]]", Func<bool>? until = null)
    {
        game.StartEmptyBattle();
        EnemySpawn.Ins.InitData(
            new LevelEnemyData
            {
                BloodArgs = 100,
                EnemiesStr = enemyIds,
                ETEnemiesStr = escortIds,
                WavesStr = waves,
            }
        );
        game.Stepping += () =>
        {
            // New formations are noted before everything is shot down, or one could be gone before
            // it was listed.
            formations.AddRange(
                Scenes.Objects.Select(found => found.Get<MotionTrail>()).OfType<MotionTrail>().Except(formations)
            );
            EnemySpawn.Ins.ExplosionAllEnemyByRevival();
        };
        // The names are read at the end from the kept objects, by which time the formations may
        // have left the scene.
        game.WaitUntil(until ?? (() => GameManager.Ins.gameState == GameState.Over), 150);
        return formations.ConvertAll(formation => formation.Owner.Name);
    }
}
