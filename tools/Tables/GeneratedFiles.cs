/*
 * Pairs each output name with the rows its table class works out: XML for the equipment, enemy,
 * level and boss tables, JSON for the other tables. All is an iterator, so none of its body runs
 * until ContentFolder.Stale or another caller enumerates it.
 */
namespace Emberwing.Tables;

/// <summary>Every file that this tool owns.</summary>
internal static class GeneratedFiles
{
    public static IEnumerable<GeneratedFile> All()
    {
        // Each kind names its own file through Table.
        foreach (var kind in EquipmentKind.All)
            yield return GeneratedFile.Xml(kind.Table, EquipmentTable.Rows(kind));
        yield return GeneratedFile.Xml("Enemies", Bestiary.Rows());
        yield return GeneratedFile.Xml("LevelEnemyData", LevelTable.Rows());
        yield return GeneratedFile.Xml("Boss", BossTable.Rows());
        yield return GeneratedFile.Json("EndlessModeData", EndlessTable.Rows());
        yield return GeneratedFile.Json("AbyssBossData", AbyssTable.Rows());
        yield return GeneratedFile.Json("DropItemsData", DropPoolTable.Rows());
        yield return GeneratedFile.Json("ItemData", ItemTable.Rows());
        yield return GeneratedFile.Json("Config", ConfigDocument.Build());
        yield return ClientConfigAsset.Build();
    }
}
