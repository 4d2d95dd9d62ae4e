namespace Emberwing.Data;

/// <summary>A stack of one item. Its quality, icon, tab and texts all follow from the item number.</summary>
public class Item : IToJson
{
    /// <summary>The quality that marks a rare item.</summary>
    public const int RareQuality = 5;

    // An equipment chip is numbered ChipBase + the equipment's id, a pilot's chip DriverChip0 + the pilot's id.
    private const int ChipBase = 30000;
    private const int MergeBase = 3100;
    private const int MaterialLines = 3;

    public Item(int itemId, int amount)
    {
        ItemId = itemId;
        Amount = amount;
        Quality = QualityOf(itemId);
    }

    public Item(ItemType type, int amount)
        : this((int)type, amount) { }

    public Item(JToken json)
        : this(json["ItemId"].OptEnum(ItemType.None), json["Amount"].OptInt(1)) { }

    public int ItemId { get; }
    public ItemType Type => (ItemType)ItemId;
    public int Amount { get; set; }
    public int Quality { get; protected init; }
    public bool IsChip => ItemId > ChipBase;

    /// <summary>The number that names the icon: a chip borrows that of its equipment or pilot.</summary>
    public int IconId => IsChip ? ItemId % ChipBase : ItemId;

    /// <summary>How many of this item the player holds.</summary>
    public int NowAmount => GameData.Ins.GetItemCount(Type);

    /// <summary>The player holds at least this stack.</summary>
    public bool IsEnough => GameData.Ins.CheckItemAmount(Type, Amount);

    public string Name => IsChip ? LocalizedUtil.T(LString.ChipItemName, IconName) : IconName;

    public virtual string Detail =>
        IsChip ? LocalizedUtil.T(LString.ChipItemDetail, IconName) : LocalizedUtil.T($"L_{ItemId}_Detail");

    public virtual Sprite? Icon => IsChip ? PlaneSprite.Ins.GetSpriteById(IconId) : SpriteManager.GetItemIcon(IconId);

    /// <summary>The frame that shows the quality.</summary>
    public Sprite? QualityImg => PlaneSprite.Ins.GetQuality(Quality);

    private string IconName => LocalizedUtil.T($"L_{IconId}_Name");

    /// <summary>The chip of a pilot.</summary>
    public static ItemType TypeByDriverID(int driverId) => ItemType.DriverChip0 + driverId;

    /// <summary>The chip of a piece of equipment.</summary>
    public static ItemType TypeByEquipmentID(int equipmentId) => (ItemType)(ChipBase + equipmentId);

    public static PackageType ToPackageType(ItemType type) =>
        type switch
        {
            > (ItemType)ChipBase => PackageType.Chip,
            > (ItemType)MergeBase => PackageType.MergeItem,
            >= ItemType.Spar1 and <= ItemType.PlaneDebris5 => PackageType.UpgradeItem,
            ItemType.None or ItemType.Player1001 or ItemType.Strength => PackageType.None,
            _ => PackageType.Other,
        };

    /// <summary>Pairs comma-separated item numbers with comma-separated amounts.</summary>
    public static List<Item> ParseList(string itemIds, string amounts)
    {
        var counts = NumberList.Ints(amounts);
        return [.. NumberList.Ints(itemIds).Select((id, i) => new Item(id, counts[i]))];
    }

    public void ChangeAmount(int change) => Amount = Saturating.Add(Amount, change);

    public void SetDouble() => ChangeAmount(Amount);

    /// <summary>Makes the stack as large as what the player holds.</summary>
    public void RefreshAmount() => Amount = NowAmount;

    public JObject ToJson() => new() { ["ItemId"] = ItemId, ["Amount"] = Amount };

    private static int QualityOf(int itemId) =>
        itemId switch
        {
            >= (int)ItemType.DriverChip0 => itemId - (int)ItemType.DriverChip0 + 1,
            > ChipBase => RareQuality,
            >= MergeBase => itemId % 100 + 1,
            _ => itemId % (int)ItemType.None / MaterialLines,
        };
}
