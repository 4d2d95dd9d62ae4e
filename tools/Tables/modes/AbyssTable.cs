/*
 * Combines boss ranks with trials: Rows gives a rank's strength, pause, patterns and rewards per
 * trial, and Pools gives the drop pools those rewards point to. Both go through Pool, so the ids
 * and entries written in a row match the pools. Ranks count from 1, and the rank is also the lower
 * of the two material grades it pays.
 */
using static Emberwing.Tables.BossPattern;

namespace Emberwing.Tables;

/// <summary>"AbyssBossData": three bosses of rising strength, paying the materials of the chosen trial.</summary>
internal static class AbyssTable
{
    private const int FirstPool = 2000;

    /// <summary>
    /// Rank n is entry n - 1, and that position sets the row ID and the reward grade, so the order
    /// matters.
    /// </summary>
    private static readonly (double Strength, double Pause, BossPattern[] Patterns)[] Ranks =
    [
        (0.6, 3.6, [Aimed, NarrowFan, ThreeLines, Split]),
        (0.85, 3.2, [AimedFan, Missiles, SideWaves, Sweep, Hexagon]),
        (1.1, 2.8, [Rings, Cross, Spiral, RandomFans, AimedFan, Beam]),
    ];

    /// <summary>
    /// A trial's position goes into its pool ids: Main at rank 2 gets 2000 + 10 * 1 + 2 = 2012.
    /// Reordering renumbers the pools, and the step of 10 leaves room for ten ranks before ids
    /// collide.
    /// </summary>
    private static readonly Trial[] Trials =
    [
        new("Second", MaterialLine.Crystal, Loot.FusionChip),
        new("Main", MaterialLine.Alloy, Loot.Blueprint),
        new("WingMan", MaterialLine.Machine, Loot.FusionChip),
        new("Armor", MaterialLine.Machine, Loot.Blueprint),
    ];

    private static IEnumerable<int> RankNumbers => Enumerable.Range(1, Ranks.Length);

    public static IEnumerable<DropPool> Pools() =>
        RankNumbers.SelectMany(rank => Trials.Select(trial => Pool(trial, rank)));

    public static IEnumerable<JsonObject> Rows() => RankNumbers.Select(Row);

    private static JsonObject Row(int rank)
    {
        var (strength, pause, patterns) = Ranks[rank - 1];
        var row = new JsonObject
        {
            ["ID"] = rank,
            ["RateVal"] = strength,
            ["ShootRate"] = pause,
            ["UsingWeapons"] = patterns.Select(pattern => (int)pattern).ToCommaList(),
        };
        foreach (var trial in Trials)
        {
            var pool = Pool(trial, rank);
            row["SettlementId_" + trial.Name] = $"{pool.Id}";
            row["DropIds_" + trial.Name] = pool.Entries.Select(entry => entry.Id).ToCommaList();
        }
        return row;
    }

    /// <summary>Three entries, one for each star in order, so the player wins exactly what the dialog shows.</summary>
    private static DropPool Pool(Trial trial, int rank) =>
        new(
            FirstPool + 10 * Array.IndexOf(Trials, trial) + rank,
            [Loot.Material(trial.Line, rank, 10), Loot.Material(trial.Line, rank + 1, 5), trial.Extra(rank + 1, 2)]
        );

    private sealed record Trial(string Name, MaterialLine Line, Func<int, int, Loot> Extra);
}
