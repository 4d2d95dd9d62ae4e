/*
 * Builds the JSON tree of the document from the prize tables held here and from what DailyBosses
 * and EquipmentTable supply. Prizes that are simply handed out go through Prizes, while those
 * drawn by chance go through Board, which adds each one's weight. Both turn a Loot into a new row
 * whenever they meet it, so the same Loot can stand on several boards.
 */
using static Emberwing.Tables.Loot;

namespace Emberwing.Tables;

/// <summary>"Config": the equipment entries, the daily bosses, and the prizes of sign-in, treasure hunt and wheel.</summary>
internal static class ConfigDocument
{
    /// <summary>
    /// One row for each week and one prize for each of its seven days, in order. Every week ends on
    /// 80 diamonds.
    /// </summary>
    private static readonly Loot[][] SignInWeeks =
    [
        [Coins(1000), Alloy(1, 10), Diamonds(20), Machine(1, 20), Stamina(15), Blueprint(1, 2), Diamonds(80)],
        [Diamonds(15), Machine(1, 16), Coins(2000), Crystal(1, 12), PilotShards(0, 5), Blueprint(2, 2), Diamonds(80)],
        [Coins(1000), Crystal(1, 10), Stamina(15), Alloy(2, 8), Diamonds(30), PilotShards(2, 5), Diamonds(80)],
    ];

    /// <summary>What the weekly treasure boxes hold, smallest first.</summary>
    private static readonly Loot[] TreasureBoxes =
    [
        Coins(3000),
        Blueprint(2, 3),
        PilotShards(2, 10),
        Blueprint(3, 4),
        PilotShards(4, 15),
    ];

    /// <summary>One board for each. It is the board's only rare prize, which is the one that full luck gives.</summary>
    private static readonly Loot[] TreasureJackpots =
    [
        Equipment(2008),
        Equipment(4008),
        Equipment(5008),
        PilotShards(4, 20),
    ];

    /// <summary>
    /// The weights add up to 99. With the jackpot's 1 a board comes to 100, so a weight reads as a
    /// percentage; when changing one, adjust another to keep that true.
    /// </summary>
    private static readonly Loot[] TreasureCommons =
    [
        Coins(800).Weighted(16),
        Diamonds(15).Weighted(6),
        Alloy(1, 6).Weighted(11),
        Machine(1, 10).Weighted(12),
        Crystal(1, 6).Weighted(11),
        Alloy(2, 4).Weighted(9),
        Machine(2, 6).Weighted(10),
        Crystal(2, 4).Weighted(9),
        FusionChip(2, 2).Weighted(6),
        Blueprint(1, 1).Weighted(6),
        PilotShards(3, 2).Weighted(3),
    ];

    private static readonly Loot[][] Wheels =
    [
        Wheel(Equipment(5005), Shards(1004, 3), Alloy(2, 8)),
        Wheel(Equipment(4006), Shards(2005, 3), Crystal(2, 8)),
        Wheel(Blueprint(4, 3), Shards(5004, 3), Machine(2, 12)),
    ];

    /// <summary>
    /// Each jackpot is put in front of the same eleven commons, which gives four boards of twelve
    /// prizes.
    /// </summary>
    public static JsonObject Build() =>
        new()
        {
            ["OtherVer"] = "1",
            ["SignReward"] = SignInWeeks.Select(Prizes).ToJsonArray(),
            ["SignGift"] = SignGifts(),
            ["TreasureItems"] = TreasureJackpots
                .Select(jackpot => Board([jackpot.Weighted(1), .. TreasureCommons]))
                .ToJsonArray(),
            ["TreasureBox"] = Prizes(TreasureBoxes),
            ["LuckySpin"] = Wheels.Select(Board).ToJsonArray(),
            ["BossBank"] = DailyBosses.Bank(),
            ["BossInfos"] = DailyBosses.Infos(),
            ["PlaneConfig"] = EquipmentTable.PlaneConfig(),
        };

    /// <summary>
    /// The weights 2 + 10 + 28 + 30 + 18 + 12 make 100, so the jackpot has 2 chances in 100. Only
    /// the first three prizes differ between wheels.
    /// </summary>
    private static Loot[] Wheel(Loot jackpot, Loot shards, Loot material) =>
        [
            jackpot.Weighted(2),
            shards.Weighted(10),
            material.Weighted(28),
            Coins(2000).Weighted(30),
            Stamina(12).Weighted(18),
            Diamonds(50).Weighted(12),
        ];

    /// <summary>The four gifts are the four pieces of equipment that signing in unlocks.</summary>
    private static JsonArray SignGifts()
    {
        // Amount is read before it is known what kind of unlock it belongs to. The where clause
        // settles that by building a sign-in unlock with the same amount and comparing: an unlock
        // of 7 of something else is not equal to SignIns(7) and drops out. This relies on unlocks
        // being compared by value.
        var gifts =
            from kind in EquipmentKind.All
            from tier in kind.Tiers
            let days = kind.Unlocks[tier].Amount
            where kind.Unlocks[tier] == Unlock.SignIns(days)
            orderby days
            select With(Equipment(kind.FirstId + tier), "SignNum", days);
        // The gifts come out with the fewest days first, each with its days as SignNum.
        return gifts.ToJsonArray();
    }

    private static JsonArray Prizes(Loot[] prizes) => prizes.Select(prize => prize.ToJson()).ToJsonArray();

    private static JsonArray Board(Loot[] prizes) =>
        prizes.Select(prize => With(prize, "RandomVal", prize.Weight)).ToJsonArray();

    /// <summary>
    /// Adds one number to a prize's row, the days for a gift or the weight for a board.
    /// </summary>
    private static JsonObject With(Loot prize, string key, int value)
    {
        // Asks for a row each time instead of keeping one, because a JSON node can have only one
        // parent and the commons appear on four boards.
        var row = prize.ToJson();
        row[key] = value;
        return row;
    }
}
