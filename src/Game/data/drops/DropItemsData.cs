namespace Emberwing.Data;

/// <summary>One entry of a drop pool.</summary>
public sealed class DropItemsData(JToken data) : IRandomItem
{
    /// <summary>The pool that the entry belongs to.</summary>
    public int ID { get; } = data["ID"].AsInt();

    public int ItemID { get; } = data["ItemID"].AsInt();
    public int Count { get; } = data["Count"].AsInt();
    public int Weight { get; } = data["Weigth"].AsInt();

    /// <summary>On a pool's first entry: the pool is drawn evenly and without repeats.</summary>
    public bool IgnoreWeight { get; } = data["IgnoreWeight"].AsInt() == 1;

    public Item ToItem() => new(ItemID, Count);
}
