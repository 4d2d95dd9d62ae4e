/*
 * Describes the four kinds of equipment as fixed records, which EquipmentTable turns into rows and
 * LevelRewards searches for shard rewards. A tier is an index into Unlocks, and an item's id is
 * FirstId plus its tier.
 */
using static Emberwing.Tables.Unlock;

namespace Emberwing.Tables;

/// <summary>One of the four kinds of equipment: its share of a loadout's strength, and how each tier is had.</summary>
internal sealed record EquipmentKind
{
    /// <summary>
    /// LevelRewards picks its rare shards from the Shards entries of two neighbouring tiers. If no
    /// kind had one in such a pair, its modulo would divide by zero.
    /// </summary>
    public static readonly EquipmentKind Plane = new()
    {
        Table = "PlaneData",
        FirstId = 1001,
        FirstWeapon = 2001,
        Material = MaterialLine.Alloy,
        PowerShare = 0.4,
        DamageShare = 0.55,
        LifeShare = 0.55,
        Unlocks = [Starter, SignIns(2), Coins(15_000), Shards(20), Diamonds(800), Shards(40), Shards(50), SignIns(20)],
    };

    public static readonly EquipmentKind Armor = new()
    {
        Table = "ArmorData",
        FirstId = 2001,
        Material = MaterialLine.Machine,
        PowerShare = 0.2,
        LifeShare = 0.45,
        Unlocks =
        [
            Starter,
            Coins(3000),
            Shards(10),
            Diamonds(300),
            Shards(30),
            Coins(250_000),
            Shards(50),
            TreasurePrize,
        ],
    };

    public static readonly EquipmentKind SecondWeapon = new()
    {
        Table = "SecondWeaponData",
        FirstId = 4001,
        FirstWeapon = 3001,
        Material = MaterialLine.Crystal,
        PowerShare = 0.2,
        DamageShare = 0.22,
        Unlocks =
        [
            Starter,
            Coins(4000),
            Shards(10),
            SignIns(10),
            Coins(120_000),
            WheelPrize,
            Shards(50),
            TreasurePrize,
        ],
    };

    public static readonly EquipmentKind Wingman = new()
    {
        Table = "WingmanData",
        FirstId = 5001,
        FirstWeapon = 4001,
        Material = MaterialLine.Machine,
        PowerShare = 0.2,
        DamageShare = 0.23,
        Unlocks =
        [
            Starter,
            SignIns(5),
            Coins(12_000),
            Shards(20),
            WheelPrize,
            Shards(40),
            Diamonds(1500),
            TreasurePrize,
        ],
    };

    /// <summary>
    /// Must stay below the four kinds: static fields are initialised in textual order, so higher up
    /// it would capture nulls.
    /// </summary>
    public static readonly EquipmentKind[] All = [Plane, Armor, SecondWeapon, Wingman];

    public required string Table { get; init; }
    /// <summary>
    /// Weapon types are numbered apart from item ids: 4001 is both the first second weapon's id and
    /// the first wingman's weapon type.
    /// </summary>
    public required int FirstId { get; init; }

    /// <summary>The weapon type of tier 0; armour has none.</summary>
    public int? FirstWeapon { get; init; }
    public required MaterialLine Material { get; init; }
    /// <summary>
    /// The four shares add up to 1 (0.4 + 0.2 + 0.2 + 0.2), so a matched loadout's Combat cells
    /// come to about Curves.Power.
    /// </summary>
    public required double PowerShare { get; init; }
    /// <summary>
    /// Zero for armour; the others add up to 1.
    /// </summary>
    public double DamageShare { get; init; }
    /// <summary>
    /// Only plane and armour have one, 0.55 and 0.45.
    /// </summary>
    public double LifeShare { get; init; }

    /// <summary>By tier.</summary>
    public required Unlock[] Unlocks { get; init; }

    public IEnumerable<int> Tiers => Enumerable.Range(0, Unlocks.Length);
}
