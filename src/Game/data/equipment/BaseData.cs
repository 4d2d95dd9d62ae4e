namespace Emberwing.Data;

/// <summary>One piece of equipment at one level: a row of its kind's table.</summary>
public abstract class BaseData
{
    public const int TopLevel = 50;

    public int Id;

    /// <summary>From 1; the row used after an advance at level L carries -L.</summary>
    public int Level;
    public int Quality;

    /// <summary>The upgrade cost's item numbers, as a JSON array.</summary>
    public string NeedItem = "";

    /// <summary>The upgrade cost's amounts, as a JSON array.</summary>
    public string NeedItemAmount = "";

    /// <summary>The combat power without the pilot's bonus. Each kind's own <c>Combat</c> includes it.</summary>
    public int Combat;

    /// <summary>The damage of one shot without the pilot's bonus.</summary>
    public int Harm;

    /// <summary>Seconds between two shots.</summary>
    public float FireRate;

    private List<Item>? _items;
    private List<Item>? _advanceItems;

    public abstract ModuleType ModuleType { get; }

    /// <summary>The localised name of the kind.</summary>
    public abstract string TypeName { get; }

    public string Name => LocalizedUtil.T($"L_{Id}_Name");
    public virtual string Detail => LocalizedUtil.T($"L_{Id}_Detail");

    /// <summary>The settings that hold for all levels of this piece.</summary>
    public JObject PlaneConfig => field ??= GameData.GetConfig(nameof(PlaneConfig)).OptObject()[Id].OptObject();

    public UnlockOption UnlockOption => PlaneConfig["UnlockOption"].OptEnum(UnlockOption.None);
    public int UnlockAmount => PlaneConfig["UnlockAmount"].OptInt(0);

    public bool MaxLevel => Level == TopLevel;

    /// <summary>An advance is configured at this level. The top level has none: nothing lies beyond it.</summary>
    public bool CanAdvance => !MaxLevel && !AdvanceEntry.IsNone;

    /// <summary>The cost of leaving this row for the next level.</summary>
    public List<Item> NeedItems => _items ??= Json2List(JArray.OptParse(NeedItem), JArray.OptParse(NeedItemAmount));

    /// <summary>The cost of the advance at this level; empty when there is none.</summary>
    public List<Item> AdvanceItems =>
        _advanceItems ??= Json2List(
            AdvanceEntry.Get("AdvanceItems").OptArray(),
            AdvanceEntry.Get("AdvanceAmounts").OptArray()
        );

    /// <summary>The fire pattern; armour has none and answers <see cref="WeaponType.Other"/>.</summary>
    public WeaponType WeaponType => PlaneConfig["WeaponType"].OptEnum(WeaponType.Other);

    private JToken AdvanceEntry => PlaneConfig["Advance"].OptObject()[Level];

    /// <summary>Pairs an array of item numbers with an array of amounts.</summary>
    public static List<Item> Json2List(JArray items, JArray amounts) =>
        [.. items.Select((type, i) => new Item(type.OptEnum(ItemType.None), amounts[i].AsInt()))];

    public int GetCombat(ModuleType type) => WithPilotBonus(Combat, type);

    public int GetHarm(ModuleType type) => WithPilotBonus(Harm, type);

    /// <summary>Damage per second, for display.</summary>
    public int ShowHarm(ModuleType type) => WithPilotBonus(Harm / FireRate, type);

    protected static int WithPilotBonus(float value, ModuleType type) =>
        (int)((1 + Services.Driver.CurrentDriver.GetGainVal(type)) * value);
}
