using static Emberwing.Tables.BossPattern;

namespace Emberwing.Tables;

/// <summary>"Boss": the twelve bosses take turns at every fifth level.</summary>
internal static class BossTable
{
    public const int LevelsPerBoss = 5;

    private const int LevelsPerHardBoss = 50;

    /// <summary>By boss. Each holds its last pattern back until it is met again.</summary>
    private static readonly BossPattern[][] Patterns =
    [
        [Aimed, NarrowFan, SideFans],
        [ThreeLines, AimedFan, NarrowFan, Split],
        [Aimed, SideFans, Sweep, Hexagon],
        [Missiles, ThreeLines, AimedFan, Beam],
        [Split, Aimed, SideWaves, Missiles],
        [Hexagon, Missiles, SideFans, RandomFans],
        [Beam, AimedFan, NarrowFan, Cross],
        [Sweep, RandomFans, Split, Aimed],
        [Rings, ThreeLines, Missiles, Beam],
        [Cross, SideWaves, AimedFan, Split],
        [Spiral, Beam, Hexagon, Aimed, Rings],
        [Rings, RandomFans, Beam, Cross, Missiles, Spiral],
    ];

    public static IEnumerable<int> BossIds => Enumerable.Range(1, Patterns.Length);

    public static bool HasBoss(int level) => level % LevelsPerBoss == 0;

    public static IEnumerable<JsonObject> Rows() => LevelTable.Levels.Where(HasBoss).Select(Row);

    private static JsonObject Row(int level)
    {
        var (round, index) = Math.DivRem(level / LevelsPerBoss - 1, Patterns.Length);
        var patterns = Patterns[index].SkipLast(round == 0 ? 1 : 0);
        var life = Cells.Nearest(
            1000,
            Curves.BossSeconds(level) * Curves.DamagePerSecond(Curves.RecommendedPower(level))
        );
        var damage = LevelTable.ShotDamage(level);
        return new()
        {
            ["level"] = level,
            ["id"] = index + 1,
            ["life"] = life,
            ["score"] = life / 50,
            ["usingWeapons"] = string.Join(';', patterns.Select(pattern => $"{(int)pattern},{damage}")),
            ["movespeed"] = 5,
            ["shootrate"] = Cells.Factor(Curves.BossPause(level)),
            ["isHard"] = level % LevelsPerHardBoss == 0,
        };
    }
}
