namespace Emberwing.Data;

/// <summary>The inventory's tabs and the item table. The counts themselves live in the profile.</summary>
public sealed class PackageService : IService
{
    private readonly ILookup<PackageType, ItemType> _packageTypeDict = Enum.GetValues<ItemType>()
        .Where(type => Item.ToPackageType(type) != PackageType.None)
        .ToLookup(Item.ToPackageType);

    private Dictionary<ItemType, ItemData> _itemDataDict = [];

    public void Init() =>
        _itemDataDict = Utils
            .GetLocalJson("ItemData")
            .AsArray()
            .Select(row => new ItemData(row))
            .ToDictionary(row => row.ItemType);

    public void Save() { }

    /// <summary>What the player holds of a tab, by ascending item number.</summary>
    public List<PackageInfo> GetPackageList(PackageType packageType) =>
        [
            .. _packageTypeDict[packageType]
                .Select(type => new PackageInfo(type, packageType))
                .Where(info => info.Item.Amount > 0),
        ];

    public ItemData GetItemData(ItemType type) => _itemDataDict[type];
}
