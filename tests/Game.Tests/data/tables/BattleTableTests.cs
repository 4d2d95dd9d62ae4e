/*
 * Cross-checks the shipped level, enemy, boss, endless and boss-mode tables, which refer to one
 * another only by number. Each test builds its own ShippedContent, which loads the game, and
 * disposes it at the end. The tests then join rows by level, enemy id or boss id and compare the
 * sets. Two tests also fix the order of the campaign: where bosses fall and how late the first
 * beam may appear.
 */
namespace Emberwing.Tests;

public class BattleTableTests
{
    [Fact]
    public void Every_level_has_three_playable_stages_and_three_objectives()
    {
        using var content = new ShippedContent();
        var enemyIds = content.Tables.EnemyConfig.Select(row => row.id).ToHashSet();

        Assert.Equal(GameData.LastLevel, content.Levels.Count);
        Assert.All(
            content.Levels,
            level =>
            {
                var hasBoss = content.Tables.BossDatasConfig.ContainsKey(level.Level);
                // Bosses fall on multiples of five and nowhere else: level 10 needs a boss row,
                // and a boss row for level 11 fails.
                Assert.Equal(level.Level % 5 == 0, hasBoss);
                Assert.Equal(3, level.LevelTask.Count);
                Assert.Equal(hasBoss, level.LevelTask.Any(task => task.Type == LevelTaskType.KillBoss));
                Assert.Equal(3, level.StageData.Count);
                foreach (var stage in level.StageData)
                {
                    Assert.True(stage.Waves >= 2);
                    // Except leaves the ids that have no enemy row, so an empty result means that
                    // every wave and escort id resolves.
                    Assert.Empty(stage.EnemyIds.Concat(stage.ETEnemyIds).Except(enemyIds));
                    // EnemyRows returns a table row once however often the stage repeats its id,
                    // so a stage passes only with two different formations.
                    Assert.True(content.EnemyRows(stage.EnemyIds).DistinctBy(row => row.morionTrail).Count() >= 2);
                }
            }
        );
        Assert.All(
            Enumerable.Range(1, content.Tables.EndlessModeDatas.Count),
            floor => Assert.InRange(content.Tables.EndlessModeDatas[floor].Level, 1, content.Levels.Count)
        );
    }

    [Fact]
    public void The_campaign_uses_every_enemy_boss_formation_and_fire_pattern()
    {
        using var content = new ShippedContent();
        var stages = content.Levels.SelectMany(level => level.StageData).ToList();
        var waves = content.EnemyRows(stages.SelectMany(stage => stage.EnemyIds).ToHashSet()).ToList();
        var escorts = content.EnemyRows(stages.SelectMany(stage => stage.ETEnemyIds).ToHashSet()).ToList();
        // A wave enemy's weapon counts as used only in these formations, while escorts count in
        // any. A pattern carried solely by a wave row outside this list would fail the coverage
        // check.
        int[] firingFormations = [1, 5, 7, 8, 11, 12];
        var armed = waves.Where(row => firingFormations.Contains(row.morionTrail)).Concat(escorts);
        var bosses = content.Tables.BossDatasConfig.Values;

        AssertCovers(1, 16, waves.Concat(escorts).Select(row => row.id));
        AssertCovers(1, 16, waves.Select(row => row.morionTrail));
        AssertCovers(1, 3, escorts.Select(row => row.morionTrail));
        AssertCovers(1001, 1015, armed.Select(row => row.weaponType));
        AssertCovers(1, 12, bosses.Select(boss => boss.id));
        AssertCovers(
            1001,
            1015,
            bosses.SelectMany(boss => boss.BossUseWeapons).Select(weapon => (int)weapon.weaponType)
        );

        // Exact equality catches gaps and strays alike: for 1 to 3, the values 3, 1, 1, 2 pass,
        // while an added 4 fails.
        static void AssertCovers(int first, int last, IEnumerable<int> used) =>
            Assert.Equal(Enumerable.Range(first, last - first + 1), used.Distinct().Order());
    }

    [Fact]
    public void No_beam_is_met_before_the_recommended_plane_can_survive_one()
    {
        const int BeamDamage = 999,
            GateFormation = 6;
        using var content = new ShippedContent();

        // First throws when no level has a beam, so the test also needs one to exist. On a level
        // without a boss the null-conditional chain gives null, which the comparison with true
        // turns into false.
        var first = content.Levels.First(level =>
            content
                .EnemyRows(level.StageData.SelectMany(stage => stage.EnemyIds.Concat(stage.ETEnemyIds)))
                .Any(row => row.morionTrail == GateFormation || row.weaponType == (int)BossWeaponType.Laser)
            || content
                .Tables.BossDatasConfig.GetValueOrDefault(level.Level)
                ?.BossUseWeapons.Any(weapon => weapon.weaponType == BossWeaponType.Laser) == true
        );

        Assert.True(first.Level > 10);
        // A RecCombat of 1000 gives 5000 / 5 = 1000 and passes; 900 gives 980 and fails.
        Assert.True((first.RecCombat + 4000) / 5 > BeamDamage);
    }

    [Fact]
    public void The_boss_modes_and_boosts_name_what_the_game_knows()
    {
        using var content = new ShippedContent();
        var weapons = content
            .DailyGrades.Select(grade => grade["UsingWeapons"])
            .Concat(content.AbyssRanks.Select(rank => rank.UsingWeapons));
        var boosts = ShippedContent.Rows("EndlessModeBuffData").Select(row => new EndlessModeBuffData(row)).ToList();

        Assert.Equal(3, content.AbyssRanks.Count());
        Assert.All(
            weapons.SelectMany(list => list.OptInts()),
            type => Assert.True(Enum.IsDefined((BossWeaponType)type))
        );
        // The order counts too: BossBank must list the bosses as they first occur in the boss
        // table.
        Assert.Equal(
            content.Tables.BossDatasConfig.Values.Select(boss => boss.id).Distinct(),
            ShippedContent.Section("BossBank").Select(boss => boss["BossId"].AsInt())
        );
        // GetValues sorts by value, so the table needs one row for each boost in that order, and a
        // missing, extra or swapped row fails.
        Assert.Equal(Enum.GetValues<EndlessModeBuffType>(), boosts.Select(boost => (EndlessModeBuffType)boost.ID));
        Assert.All(boosts, boost => Assert.Equal(boost.Args.Length, boost.ArgsDouble.Length));
    }
}
