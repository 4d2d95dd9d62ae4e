namespace Emberwing.Data;

/// <summary>The pools from which results and card flips draw their rewards. Every draw makes new items.</summary>
public sealed class DropItemsService : IService
{
    private Dictionary<int, List<DropItemsData>> dropItemsDic = [];

    public void Init() =>
        dropItemsDic = Utils
            .GetLocalJson("DropItemsData")
            .AsArray()
            .Select(row => new DropItemsData(row))
            .GroupBy(row => row.ID)
            .ToDictionary(pool => pool.Key, pool => pool.ToList());

    public void Save() { }

    /// <summary>One drop from a pool, drawn the way that the pool asks for.</summary>
    public List<Item> GetItemsByDropID(int id, int count) =>
        CheckDropPoolIgnoreWeight(id) ? GetWarehouseByIDWithOutWeight(id, count) : GetWarehouseByID(id, count);

    /// <summary>Independent weighted draws; an entry may come more than once.</summary>
    public List<Item> GetWarehouseByID(int id, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => GetRandomDropByPoolId(id).ToItem())];

    /// <summary>At most <paramref name="count"/> different entries, in table order.</summary>
    public List<Item> GetWarehouseByIDWithOutWeight(int id, int count)
    {
        var items = dropItemsDic[id].ConvertAll(row => row.ToItem());
        while (items.Count > count)
            items.RemoveAt(Rng.Range(0, items.Count));
        return items;
    }

    public DropItemsData GetRandomDropByPoolId(int id) => Utils.RandomList(dropItemsDic[id]);

    public IReadOnlyList<DropItemsData> GetDropListByPoolId(int id) => dropItemsDic[id];

    public bool CheckDropPoolIgnoreWeight(int id) => dropItemsDic[id][0].IgnoreWeight;
}
