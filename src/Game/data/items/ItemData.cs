namespace Emberwing.Data;

/// <summary>An item's sell price and, if it can be merged from others, its recipe.</summary>
public sealed class ItemData
{
    public ItemData(JToken data)
    {
        ItemType = data["Type"].AsEnum<ItemType>();
        SellPrice = data["SellPrice"].AsInt();
        if (data["MergeItem1"].AsInt() == 0)
            return;
        MergeItem1 = new Item(data["MergeItem1"].AsInt(), data["MergeAmount1"].AsInt());
        MergeItem2 = new Item(data["MergeItem2"].AsInt(), data["MergeAmount2"].AsInt());
    }

    public ItemType ItemType { get; }

    /// <summary>Coins paid for one.</summary>
    public int SellPrice { get; }

    /// <summary>The first ingredient of one merge; null without a recipe.</summary>
    public Item? MergeItem1 { get; }

    /// <summary>The second ingredient of one merge; null without a recipe.</summary>
    public Item? MergeItem2 { get; }

    /// <summary>How many merges the held ingredients allow.</summary>
    public int CanMergeMaxAmount => Math.Min(PortionsHeld(MergeItem1), PortionsHeld(MergeItem2));

    /// <summary>Takes the ingredients of <paramref name="amount"/> merges; the caller grants the result.</summary>
    public bool Merge(int amount)
    {
        if (amount < 1 || MergeItem1 is null || MergeItem2 is null)
            return false;

        Item[] recipe = [MergeItem1, MergeItem2];
        if (recipe.Any(ingredient => ingredient.NowAmount < (long)ingredient.Amount * amount))
            return false;
        foreach (var ingredient in recipe)
            GameData.Ins.ChangeItemAmount(ingredient.Type, -ingredient.Amount * amount);
        return true;
    }

    private static int PortionsHeld(Item? ingredient) =>
        ingredient is { Amount: > 0 } ? ingredient.NowAmount / ingredient.Amount : 0;
}
