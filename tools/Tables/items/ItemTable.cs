/*
 * Builds the item rows in two steps: Unsorted walks the currencies, materials, chips, blueprints
 * and shards, and Rows puts the result in id order. The ids come from Loot, which the drop pools
 * use too, so both sides name an item alike. Row sets the basic fields, and Mergeable adds a
 * recipe on top.
 */
namespace Emberwing.Tables;

/// <summary>"ItemData": sell prices, and the recipes that merge three of a grade into one of the next.</summary>
internal static class ItemTable
{
    public const int PilotCount = 5;

    private const int PiecesPerMerge = 3;
    private const int ShardPrice = 150;

    public static IEnumerable<JsonObject> Rows() => Unsorted().OrderBy(row => (int)row["Type"]!);

    private static IEnumerable<JsonObject> Unsorted()
    {
        yield return Row(Loot.Coins(1), 0);
        yield return Row(Loot.Diamonds(1), 0);
        for (var grade = 1; grade <= Curves.TopGrade; grade++)
        {
            foreach (var line in Enum.GetValues<MaterialLine>())
                yield return Mergeable((g, amount) => Loot.Material(line, g, amount), grade, basePrice: 15);
        }
        // Stops one grade short, unlike the materials above: Loot caps chips and blueprints at
        // TopGrade - 1, so going on to the top would yield the same Type twice.
        for (var grade = 1; grade < Curves.TopGrade; grade++)
        {
            yield return Row(Loot.FusionChip(grade, 1), Price(20, grade));
            yield return Mergeable(Loot.Blueprint, grade, basePrice: 80);
        }
        foreach (var kind in EquipmentKind.All)
        {
            // The top tier has no shards.
            foreach (var tier in kind.Tiers.SkipLast(1))
                yield return Row(Loot.Shards(kind.FirstId + tier, 1), ShardPrice);
        }
        for (var pilot = 0; pilot < PilotCount; pilot++)
            yield return Row(Loot.PilotShards(pilot, 1), ShardPrice);
    }

    /// <summary>Doubles with each grade, so merging in order to sell never pays.</summary>
    private static int Price(int basePrice, int grade) => basePrice << (grade - 1);

    /// <summary>
    /// Takes the item as a function of grade and amount, because the recipe needs the grade below
    /// as well. Crystal of grade 2 (3006) sells for 15 &lt;&lt; 1 = 30 and takes three of 3003 and
    /// one chip 3101.
    /// </summary>
    private static JsonObject Mergeable(Func<int, int, Loot> ofGrade, int grade, int basePrice)
    {
        var row = Row(ofGrade(grade, 1), Price(basePrice, grade));
        // Nothing lies below grade 1, so its row keeps the MergeItem1 of 0 from Row.
        if (grade == 1)
            return row;
        var pieces = ofGrade(grade - 1, PiecesPerMerge);
        var chip = Loot.FusionChip(grade - 1, 1);
        row["MergeItem1"] = pieces.Id;
        row["MergeAmount1"] = pieces.Amount;
        row["MergeItem2"] = chip.Id;
        row["MergeAmount2"] = chip.Amount;
        return row;
    }

    private static JsonObject Row(Loot item, int price) =>
        new()
        {
            ["Type"] = item.Id,
            ["SellPrice"] = price,
            ["MergeItem1"] = 0,
        };
}
