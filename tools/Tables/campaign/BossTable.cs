using static Emberwing.Tables.BossPattern;

namespace Emberwing.Tables;

/// <summary>"Boss": the twelve bosses take turns at every fifth level.</summary>
internal static class BossTable
{
    public const int LevelsPerBoss = 5;

    private const int LevelsPerHardBoss = 50;

    /// <summary>
    /// By boss. Each holds its last pattern back until it is met again. The punch is a factor on its shots: patterns
    /// that are hard to dodge hit softer, so that every boss costs about as much life.
    /// </summary>
    private static readonly (BossPattern[] Patterns, double Punch)[] Bosses =
    [
        ([Aimed, NarrowFan, SideFans], 0.9),
        ([ThreeLines, AimedFan, NarrowFan, Split], 0.75),
        ([Aimed, SideFans, Sweep, Hexagon], 1.3),
        ([Missiles, ThreeLines, AimedFan, Beam], 0.65),
        ([Split, Aimed, SideWaves, Missiles], 1.6),
        ([Hexagon, Missiles, SideFans, RandomFans], 1.5),
        ([Beam, AimedFan, NarrowFan, Cross], 0.65),
        ([Sweep, RandomFans, Split, Aimed], 1.6),
        ([Rings, ThreeLines, Missiles, Beam], 1),
        ([Cross, SideWaves, AimedFan, Split], 1),
        ([Spiral, Beam, Hexagon, Aimed, Rings], 1),
        ([Rings, RandomFans, Beam, Cross, Missiles, Spiral], 0.8),
    ];

    public static IEnumerable<int> BossIds => Enumerable.Range(1, Bosses.Length);

    public static bool HasBoss(int level) => level % LevelsPerBoss == 0;

    public static IEnumerable<JsonObject> Rows() => LevelTable.Levels.Where(HasBoss).Select(Row);

    private static JsonObject Row(int level)
    {
        var (round, index) = Math.DivRem(level / LevelsPerBoss - 1, Bosses.Length);
        var patterns = Bosses[index].Patterns.SkipLast(round == 0 ? 1 : 0);
        var life = Cells.Nearest(
            1000,
            Curves.BossSeconds(level) * Curves.DamagePerSecond(Curves.RecommendedPower(level))
        );
        var damage = Cells.Whole(
            Bosses[index].Punch * Curves.Life(Curves.RecommendedPower(level)) / Curves.BossHitsToFall(level)
        );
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
