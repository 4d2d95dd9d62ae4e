/*
 * Works out the stats and upgrade cost of each item at each level, and the unlock and advance data
 * that do not vary by level. Rows walks tiers and levels and calls Row, which takes a whole
 * loadout's power from Curves and cuts out the item's part by its kind's shares. PlaneConfig makes
 * one entry per item id through Entry and Advances. The by-tier arrays share their index with
 * EquipmentKind.Unlocks, so they need an element for each tier there.
 */
namespace Emberwing.Tables;

/// <summary>The four equipment tables, and each item's entry in "PlaneConfig".</summary>
internal static class EquipmentTable
{
    /// <summary>
    /// An advance lies between two grades, so five grades give four, at levels 10, 20, 30 and 40.
    /// </summary>
    private const int AdvanceCount = Curves.TopGrade - 1;

    /// <summary>What each advance takes off an armour's factor.</summary>
    private const double EffectPerAdvance = 0.02;

    private static readonly int[] QualityByTier = [1, 2, 2, 3, 3, 4, 4, 5];

    /// <summary>
    /// By tier. A skill deals a fixed multiple of one shot, so the heavier a plane's shots, the smaller its multiple.
    /// </summary>
    private static readonly int[] UltimateSkills = [8001, 8006, 8004, 8002, 8007, 8005, 8003, 8008];

    /// <summary>By tier; the factor multiplies the damage taken or the wait between volleys.</summary>
    private static readonly (ArmorEffect Effect, double Factor)[] ArmorEffects =
    [
        (ArmorEffect.LessDamage, 0.95),
        (ArmorEffect.FasterWingmen, 0.8),
        (ArmorEffect.LessDamage, 0.9),
        (ArmorEffect.FasterSecondWeapon, 0.7),
        (ArmorEffect.FasterMainGun, 0.85),
        (ArmorEffect.LessDamage, 0.82),
        (ArmorEffect.FasterMainGun, 0.78),
        (ArmorEffect.LessDamage, 0.75),
    ];

    private enum ArmorEffect
    {
        LessDamage = 6001,
        FasterWingmen = 6002,
        FasterSecondWeapon = 6003,
        FasterMainGun = 6004,
    }

    public static IEnumerable<JsonObject> Rows(EquipmentKind kind)
    {
        foreach (var tier in kind.Tiers)
        {
            for (var level = 1; level <= Curves.TopItemLevel; level++)
            {
                yield return Row(kind, tier, level, advanced: false);
                // The second row is the item after its advance but before its next upgrade. Level
                // 50 gets none, so a tier has 54 rows.
                if (level % Curves.LevelsPerGrade == 0 && level < Curves.TopItemLevel)
                    yield return Row(kind, tier, level, advanced: true);
            }
        }
    }

    public static JsonObject PlaneConfig() =>
        new(
            from kind in EquipmentKind.All
            from tier in kind.Tiers
            select KeyValuePair.Create($"{kind.FirstId + tier}", (JsonNode?)Entry(kind, tier))
        );

    private static JsonObject Row(EquipmentKind kind, int tier, int level, bool advanced)
    {
        var id = kind.FirstId + tier;
        // Levels 1 to 10 count no advance and 11 to 20 count one. The advanced row of level 10
        // gives 9 / 10 + 1 = 1, the same count as level 11.
        var advances = (level - 1) / Curves.LevelsPerGrade + (advanced ? 1 : 0);
        var power = Curves.Power(tier, level, advances);
        var life = Cells.Whole(kind.LifeShare * Curves.Life(power));
        var cost = UpgradeCost(kind, tier, level);
        // Armour fires nothing, but the hangar still divides its damage by its interval.
        var rates = kind.FirstWeapon is null ? null : WeaponRates.ById[id];
        // For armour the ones keep the division below valid, and its Harm is 0 because its
        // DamageShare is.
        var (fireRate, landedHits, edge) = (rates?.FireRate ?? 1, rates?.LandedHits ?? 1, rates?.Edge ?? 1);
        // The negative Level keeps the two rows of an advance level apart. Harm is the item's
        // damage a second divided by its hits a second: the first plane at level 1 has power 1000,
        // so 0.55 * 8500 / 38.59 gives about 121.
        var row = new JsonObject
        {
            ["Id"] = id,
            ["Level"] = advanced ? -level : level,
            ["Quality"] = QualityByTier[tier],
            ["NeedItem"] = cost.Select(item => item.Id).ToJsonArray(),
            ["NeedItemAmount"] = cost.Select(item => item.Amount).ToJsonArray(),
            ["Combat"] = Cells.Whole(kind.PowerShare * power),
            ["Harm"] = Cells.Whole(edge * kind.DamageShare * Curves.DamagePerSecond(power) / landedHits),
            ["FireRate"] = fireRate,
        };
        if (kind == EquipmentKind.Plane)
            row["Blood"] = life;
        if (kind == EquipmentKind.Armor)
        {
            row["Life"] = life;
            // A lower factor is a stronger effect: 0.8 falls to 0.72 after four advances.
            row["BuffVal"] = Cells.Factor(ArmorEffects[tier].Factor - EffectPerAdvance * advances);
        }
        return row;
    }

    /// <summary>
    /// Empty at the top level, where no upgrade is left. A tier 0 item at level 1 pays 3 materials
    /// of grade 1 and 40 coins.
    /// </summary>
    private static Loot[] UpgradeCost(EquipmentKind kind, int tier, int level) =>
        level == Curves.TopItemLevel
            ? []
            :
            [
                Loot.Material(kind.Material, Curves.Grade(level), Curves.UpgradeMaterials(tier, level)),
                Loot.Coins(Curves.UpgradeCoins(tier, level)),
            ];

    private static JsonObject Entry(EquipmentKind kind, int tier)
    {
        var entry = new JsonObject();
        if (kind.FirstWeapon is { } firstWeapon)
            entry["WeaponType"] = firstWeapon + tier;
        if (kind == EquipmentKind.Plane)
        {
            // Fast enough to keep up with a mouse.
            entry["MoveSpeed"] = 16 + tier;
            entry["UltimateSkill"] = UltimateSkills[tier];
        }
        if (kind == EquipmentKind.Armor)
            entry["BuffType"] = (int)ArmorEffects[tier].Effect;
        entry["UnlockOption"] = kind.Unlocks[tier].Option;
        entry["UnlockAmount"] = kind.Unlocks[tier].Amount;
        entry["Advance"] = Advances(tier);
        return entry;
    }

    private static JsonObject Advances(int tier)
    {
        var advances = new JsonObject();
        for (var advance = 1; advance <= AdvanceCount; advance++)
        {
            Loot[] cost =
            [
                Loot.Diamonds(Curves.AdvanceDiamonds(tier, advance)),
                Loot.Blueprint(advance, Curves.AdvanceBlueprints(advance)),
            ];
            // The key is the level at which the advance is bought. At tier 0, "10" costs 20
            // diamonds and 2 blueprints of grade 1, and "40" costs 200 and 5 of grade 4.
            advances[$"{advance * Curves.LevelsPerGrade}"] = new JsonObject
            {
                ["AdvanceItems"] = cost.Select(item => item.Id).ToJsonArray(),
                ["AdvanceAmounts"] = cost.Select(item => item.Amount).ToJsonArray(),
            };
        }
        return advances;
    }
}
