/*
 * Gathers the pools of the bosses, the abyss, endless mode and the campaign, and flattens them
 * into one row per entry, in order of pool id.
 */
namespace Emberwing.Tables;

/// <summary>"DropItemsData": every pool that another table names.</summary>
internal static class DropPoolTable
{
    public static IEnumerable<JsonObject> Rows()
    {
        DropPool[] pools =
        [
            .. DailyBosses.Pools(),
            .. AbyssTable.Pools(),
            .. EndlessTable.Pools(),
            .. LevelRewards.Pools(),
        ];
        // Campaign levels can share a pool id and only the first is kept, so equal ids must mean
        // equal entries.
        return from pool in pools.DistinctBy(pool => pool.Id).OrderBy(pool => pool.Id)
            from entry in pool.Entries
            select new JsonObject
            {
                ["ID"] = pool.Id,
                ["ItemID"] = entry.Id,
                ["Count"] = entry.Amount,
                ["Weigth"] = entry.Weight,
                ["IgnoreWeight"] = pool.ByWeight ? 0 : 1,
            };
    }
}
