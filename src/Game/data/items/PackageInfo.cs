namespace Emberwing.Data;

/// <summary>One entry of the inventory list: an item with the count held.</summary>
public sealed class PackageInfo(ItemType itemType, PackageType packageType)
{
    public Item Item { get; } = new(itemType, GameData.Ins.GetItemCount(itemType));
    public PackageType PackageType { get; } = packageType;

    /// <summary>The cell that last showed the entry.</summary>
    public PackageItem? PackageItem { get; private set; }

    public void SetPackageItem(PackageItem cell) => PackageItem = cell;
}
