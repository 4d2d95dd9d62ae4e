/*
 * Holds the daily boss grades in one array and derives the output from it. Pools lists the two
 * drop pools of each grade, and Infos gives an object keyed by grade name that refers to those
 * pools by id. Both read the same DropPool objects, so ids and listed rewards follow a change to
 * the array. Bank is independent of the grades and takes its bosses from BossTable.
 */
using static Emberwing.Tables.BossPattern;
using static Emberwing.Tables.Loot;

namespace Emberwing.Tables;

/// <summary>The three grades of daily boss: the steady source of shards and blueprints.</summary>
internal static class DailyBosses
{
    /// <summary>
    /// Pool ids are written by hand: 1001 to 1003 for Drops and 1101 to 1103 for Cards, clear of
    /// those that AbyssTable counts from 2001 and EndlessTable from 3001.
    /// </summary>
    private static readonly Grade[] Grades =
    [
        new("Green", Strength: 0.6, Pause: 3.6, [Aimed, NarrowFan, ThreeLines, AimedFan])
        {
            Drops = new(
                1001,
                [Coins(800), Blueprint(1, 1), PilotShards(0, 2), PilotShards(1, 2), Shards(2003, 1), Shards(4003, 1)]
            ),
            Cards = new(1101, [Alloy(1, 6), Machine(1, 8), Crystal(1, 6), FusionChip(1, 3), Blueprint(1, 1)]),
        },
        new("Red", Strength: 0.85, Pause: 3.2, [Aimed, Split, Missiles, SideFans, Sweep])
        {
            Drops = new(
                1002,
                [
                    Coins(2000),
                    Blueprint(2, 1),
                    PilotShards(2, 2),
                    PilotShards(3, 2),
                    Shards(1004, 2),
                    Shards(5004, 2),
                    Shards(2005, 2),
                ]
            ),
            Cards = new(1102, [Alloy(2, 6), Machine(2, 8), Crystal(2, 6), FusionChip(2, 3), Blueprint(2, 1)]),
        },
        new("Purple", Strength: 1.1, Pause: 2.8, [Rings, AimedFan, SideWaves, RandomFans, Hexagon, Beam])
        {
            Drops = new(
                1003,
                [
                    Blueprint(3, 1),
                    PilotShards(4, 3),
                    Shards(1006, 3),
                    Shards(5006, 3),
                    Shards(1007, 3),
                    Shards(2007, 3),
                    Shards(4007, 3),
                ]
            ),
            Cards = new(1103, [Alloy(3, 6), Machine(3, 8), Crystal(3, 6), FusionChip(3, 3), Blueprint(3, 1)]),
        },
    ];

    public static IEnumerable<DropPool> Pools() => Grades.SelectMany(grade => new[] { grade.Drops, grade.Cards });

    public static JsonArray Bank() =>
        BossTable.BossIds.Select(id => new JsonObject { ["Name"] = $"BossName{id}", ["BossId"] = id }).ToJsonArray();

    /// <summary>
    /// The cast gives the pairs the nullable JsonNode value type that the constructor takes; pairs
    /// typed as JsonObject would not convert. Names become keys, so they must differ.
    /// </summary>
    public static JsonObject Infos() =>
        new(Grades.Select(grade => KeyValuePair.Create(grade.Name, (JsonNode?)Info(grade))));

    /// <summary>
    /// Rewards repeats the Drops entries with their amounts but without weights, while Cards
    /// appears by id alone. The patterns form a JSON array here, where AbyssTable writes comma
    /// text.
    /// </summary>
    private static JsonObject Info(Grade grade) =>
        new()
        {
            ["RateVal"] = grade.Strength,
            ["ShootRate"] = grade.Pause,
            ["UsingWeapons"] = grade.Patterns.Select(pattern => (int)pattern).ToJsonArray(),
            ["DropIds"] = new JsonArray(grade.Drops.Id),
            ["SettlementIds"] = new JsonArray(grade.Cards.Id),
            ["Rewards"] = grade.Drops.Entries.Select(entry => entry.ToJson()).ToJsonArray(),
        };

    private sealed record Grade(string Name, double Strength, double Pause, BossPattern[] Patterns)
    {
        public required DropPool Drops { get; init; }
        public required DropPool Cards { get; init; }
    }
}
