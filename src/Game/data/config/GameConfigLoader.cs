using System.Xml;

namespace Emberwing.Data;

/// <summary>Reads the design tables once at start-up and keeps them indexed. Rows are shared with every user.</summary>
public sealed class GameConfigLoader : IService
{
    /// <summary>The endless floors, which close only the endless mode when they cannot be read.</summary>
    internal static readonly ModeTable<EndlessModeData> EndlessFloors = new(
        "EndlessModeData",
        row => new EndlessModeData(row)
    );

    private readonly Dictionary<int, LevelEnemyData> _levelEnemyData = [];
    private readonly Dictionary<int, List<LevelEnemyData>> _dropLevelInfos = [];

    /// <summary>The strongest plane row, which tops the scale of the hangar's bars.</summary>
    public static PlaneData MaxPlaneData => TopRow(Services.GameConfigLoader.AllPlaneData);
    public static ArmorData MaxArmorData => TopRow(Services.GameConfigLoader.AllArmorData);
    public static SecondWeaponData MaxSecondWeaponData => TopRow(Services.GameConfigLoader.AllSecondWeaponData);
    public static WingmanData MaxWingmanData => TopRow(Services.GameConfigLoader.AllWingmanData);

    /// <summary>Every enemy row in table order; an id may have several.</summary>
    public List<EnemyData> EnemyConfig { get; } = [];

    /// <summary>The bosses by the campaign level that they close.</summary>
    public Dictionary<int, BossData> BossDatasConfig { get; } = [];

    public Dictionary<TaskType, TaskInfo> TaskInfos { get; } = [];

    /// <summary>The achievements by <see cref="AchievementInfo.KeyOf"/>.</summary>
    public Dictionary<string, AchievementInfo> AchievementInfos { get; } = [];

    /// <summary>Rows by id, then by level; an advanced row lies under its negated level.</summary>
    public Dictionary<int, Dictionary<int, PlaneData>> AllPlaneData { get; } = [];
    public Dictionary<int, Dictionary<int, ArmorData>> AllArmorData { get; } = [];
    public Dictionary<int, Dictionary<int, SecondWeaponData>> AllSecondWeaponData { get; } = [];
    public Dictionary<int, Dictionary<int, WingmanData>> AllWingmanData { get; } = [];

    /// <summary>The endless floors by number, from 1.</summary>
    public Dictionary<int, EndlessModeData> EndlessModeDatas { get; } = [];

    public int LevelCount => _levelEnemyData.Count;

    /// <summary>Hands each row of an XML table to the handler. A table that cannot be read hands over none.</summary>
    public static bool ReadConfig<T>(string path, Action<T> rowHandler)
        where T : new()
    {
        var rows = ReadPlainXml<T>(path);
        rows?.ForEach(rowHandler);
        return rows is not null;
    }

    public void Init()
    {
        ReadConfig<EnemyData>("Enemies", AddEnemy);
        ReadConfig<BossData>("Boss", AddBoss);
        ReadConfig<LevelEnemyData>("LevelEnemyData", AddLevel);
        ReadConfig<TaskInfo>("TaskInfos", row => TaskInfos.TryAdd((TaskType)row.Type, row));
        ReadConfig<AchievementInfo>("AchievementInfos", row => AchievementInfos.TryAdd(row.Key, row));
        ReadEquipment("PlaneData", AllPlaneData);
        ReadEquipment("ArmorData", AllArmorData);
        ReadEquipment("SecondWeaponData", AllSecondWeaponData);
        ReadEquipment("WingmanData", AllWingmanData);

        foreach (var floor in EndlessFloors.Rows)
            EndlessModeDatas[floor.ID] = floor;
        // Here rather than in the frames that first open the endless mode and the abyss trial.
        EndlessModeMod.LoadBuffJsonData();
        AbyssTrailMod.LoadBossRows();
    }

    public void Save() { }

    public LevelEnemyData? GetLevelEnemyData(int level) => _levelEnemyData.GetValueOrDefault(level);

    /// <summary>The levels that can give an item, in table order.</summary>
    public IReadOnlyList<LevelEnemyData> GetDropLevelInfos(int itemId) =>
        _dropLevelInfos.GetValueOrDefault(itemId) ?? [];

    private static List<T>? ReadPlainXml<T>(string path)
        where T : new()
    {
        if (UResources.Load<TextAsset>(path) is not { } asset)
        {
            Log.Error($"Failed to load config from {path}");
            return null;
        }

        try
        {
            return XmlTable<T>.Parse(asset.Text, path);
        }
        catch (XmlException error)
        {
            Log.Error($"Failed to read xml from {path}. ({error.Message})");
            return null;
        }
    }

    private static void ReadEquipment<T>(string path, Dictionary<int, Dictionary<int, T>> index)
        where T : BaseData, new() => ReadConfig<T>(path, row => GetOrAdd(index, row.Id).TryAdd(row.Level, row));

    private static T TopRow<T>(Dictionary<int, Dictionary<int, T>> index) => index[index.Keys.Max()][BaseData.TopLevel];

    private static T GetOrAdd<T>(Dictionary<int, T> index, int key)
        where T : new() => index.TryGetValue(key, out var found) ? found : index[key] = new T();

    private void AddEnemy(EnemyData row)
    {
        row.Prefab = $"Enemies/Enemy_{row.id}";
        EnemyConfig.Add(row);
    }

    private void AddBoss(BossData row)
    {
        row.Prefab = $"Boss/Boss_{row.id}";
        BossDatasConfig.TryAdd(row.level, row);
    }

    private void AddLevel(LevelEnemyData row)
    {
        if (!_levelEnemyData.TryAdd(row.Level, row))
            return;
        foreach (var itemId in row.RewardIdArr.OptInts().Append(row.RareItem).Distinct())
            GetOrAdd(_dropLevelInfos, itemId).Add(row);
    }
}
