namespace Emberwing.Tables;

/// <summary>"LevelEnemyData": the campaign's stages, difficulty and objectives.</summary>
internal static class LevelTable
{
    private const int StageCount = 3;
    private const int EnemiesPerStage = 3;
    private const double LastStageLifeFactor = 1.2;

    /// <summary>With these, a decent player at the recommended power beats about every second time limit.</summary>
    private const double SecondsPerWave = 7.6;
    private const double BossTimeShare = 0.95;

    private enum Objective
    {
        None,
        TimeLimit,
        KillEnemy,
        KeepBlood,
        KillBoss,
    }

    public static IEnumerable<int> Levels => Enumerable.Range(1, Curves.LevelCount);

    public static IEnumerable<JsonObject> Rows() => Levels.Select(Row);

    /// <summary>The damage of one enemy shot, or of ramming an enemy.</summary>
    private static int ShotDamage(int level) =>
        Cells.Whole(Curves.Life(Curves.RecommendedPower(level)) / Curves.HitsToFall(level));

    private static JsonObject Row(int level)
    {
        var power = Curves.RecommendedPower(level);
        var stages = Enumerable.Range(0, StageCount).ToArray();
        var rewards = LevelRewards.ForObjectives(level);
        return new()
        {
            ["Level"] = level,
            ["RecCombat"] = power,
            ["BloodArgs"] = Cells.Whole(Curves.EnemySeconds(level) * Curves.DamagePerSecond(power)),
            ["Stage3Args"] = LastStageLifeFactor,
            ["LevelArgs"] = ShotDamage(level),
            ["BulletSpeedReduction"] = Cells.Factor(Curves.BulletSpeed(level)),
            ["EnemiesStr"] = stages.Select(stage => Enemies(level, stage).ToJsonArray()).ToJsonArray(),
            ["ETEnemiesStr"] = stages.Select(stage => Escorts(level, stage).ToJsonArray()).ToJsonArray(),
            ["WavesStr"] = Waves(level).ToJsonArray(),
            ["TasksStr"] = Objectives(level).Select(task => new JsonArray((int)task.Type, task.Value)).ToJsonArray(),
            ["RewardsStr"] = rewards.Select(reward => reward.Id).ToJsonArray(),
            ["AmountsStr"] = rewards.Select(reward => reward.Amount).ToJsonArray(),
            ["WarehouseID"] = LevelRewards.Cards(level).Id,
            ["RareItem"] = LevelRewards.Rare(level).Id,
        };
    }

    /// <summary>The last stage spawns one wave fewer than it names.</summary>
    private static int[] Waves(int level) =>
        level switch
        {
            // The guide needs the rage gauge to fill before stage 2 begins.
            1 => [3, 3, 4],
            _ when BossTable.HasBoss(level) => [2, 3, 3],
            <= 10 => [4, 4, 4],
            _ => [4, 4, 5],
        };

    /// <summary>Early stages draw from the lighter enemies, and a newcomer is sure of a place in the last.</summary>
    private static IEnumerable<int> Enemies(int level, int stage)
    {
        var known = Bestiary.Known(level, escorts: false);
        var window = Math.Min(known.Length, Math.Max(EnemiesPerStage, known.Length * 2 / 3));
        var candidates = known.Skip((known.Length - window) * stage / (StageCount - 1)).Take(window);
        var newcomers = known.Except(Bestiary.Known(level - 3, escorts: false));
        return candidates
            .OrderByDescending(newcomers.Contains)
            .ThenBy(id => Scramble(level, stage, id))
            .Take(EnemiesPerStage)
            .Order();
    }

    /// <summary>Escorts keep to the last stage in the first two chapters; the game never sends them in the first.</summary>
    private static int[] Escorts(int level, int stage)
    {
        var known = Bestiary.Known(level, escorts: true);
        var firstStage = level <= 20 ? 2 : 1;
        return stage < firstStage || known.Length == 0 ? [] : [known[(level + stage) % known.Length]];
    }

    /// <summary>The first two pay the materials that progress depends on, so they are the easy ones.</summary>
    private static (Objective Type, double Value)[] Objectives(int level)
    {
        // Any win at level 1 must pay for the guide's two upgrades.
        if (level == 1)
            return [(Objective.None, 0), (Objective.KillEnemy, 0.1), (Objective.KeepBlood, 0.5)];

        var seconds = SecondsPerWave * Waves(level).Sum();
        var keepLife = (Objective.KeepBlood, level <= 10 ? 0.2 : 0.3);
        if (BossTable.HasBoss(level))
            return
            [
                (Objective.KillBoss, 1),
                keepLife,
                (Objective.TimeLimit, Cells.Nearest(5, seconds + BossTimeShare * Curves.BossSeconds(level))),
            ];

        (Objective, double) challenge = (level % 3) switch
        {
            0 => (Objective.KillEnemy, level <= 10 ? 0.7 : 0.8),
            1 => (Objective.KeepBlood, 0.75),
            _ => (Objective.TimeLimit, Cells.Nearest(5, seconds)),
        };
        return [(Objective.KillEnemy, level <= 10 ? 0.25 : 0.35), keepLife, challenge];
    }

    /// <summary>A fixed hash in place of a random generator: changing one level leaves the others as they are.</summary>
    private static uint Scramble(int level, int stage, int id)
    {
        var hash = (uint)((level * StageCount + stage) * 101 + id) * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        return hash ^ (hash >> 13);
    }
}
