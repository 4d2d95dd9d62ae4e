namespace Emberwing.Data;

/// <summary>The player's equipment: the progress on every piece, and the one in use of each kind.</summary>
public sealed class PlaneController : Singleton<PlaneController>
{
    private const int IdsPerKind = 1000;

    private readonly Dictionary<ModuleType, Slot> _slots = new()
    {
        [ModuleType.Player] = new(Defines.UsingPlaneId, Defines.PlaneInfoJson, DefaultId: 1001),
        [ModuleType.Armor] = new(Defines.UsingArmorId, Defines.ArmorInfoJson, DefaultId: 2001),
        [ModuleType.SecondWeapon] = new(Defines.UsingSecondWeaponId, Defines.SecondWeaponInfoJson, DefaultId: 4001),
        [ModuleType.Wingman] = new(Defines.UsingWingmanId, Defines.WingmanInfoJson, DefaultId: 5001),
    };

    private bool _loaded;

    /// <summary>Every plane by id, owned or not, in table order.</summary>
    public Dictionary<int, BaseInfo<PlaneData>> PlaneInfos { get; private set; } = [];
    public Dictionary<int, BaseInfo<ArmorData>> ArmorInfos { get; private set; } = [];
    public Dictionary<int, BaseInfo<SecondWeaponData>> SecondWeaponInfos { get; private set; } = [];
    public Dictionary<int, BaseInfo<WingmanData>> WingmanInfos { get; private set; } = [];

    public BaseInfo<PlaneData> UsingPlane => PlaneInfos[UsingId(ModuleType.Player)];
    public BaseInfo<ArmorData> UsingArmor => ArmorInfos[UsingId(ModuleType.Armor)];
    public BaseInfo<SecondWeaponData> UsingSecondWeapon => SecondWeaponInfos[UsingId(ModuleType.SecondWeapon)];
    public BaseInfo<WingmanData> UsingWingman => WingmanInfos[UsingId(ModuleType.Wingman)];

    /// <summary>The combat power of the pieces in use.</summary>
    public int TotalCombat => _slots.Keys.Sum(type => UsingInfo(type).Combat);

    public int UsingId(ModuleType type) => _slots[type].UsingId;

    public IBaseInfo UsingInfo(ModuleType type) => _slots[type].Infos[UsingId(type)];

    /// <summary>Every piece of a kind, owned or not, in table order.</summary>
    public IReadOnlyList<IBaseInfo> InfosOf(ModuleType type) => [.. _slots[type].Infos.Values];

    /// <summary>The progress on a piece; null for a number that the tables do not hold, as an old save may name.</summary>
    public IBaseInfo? GetInfoById(int id) =>
        _slots.GetValueOrDefault((ModuleType)(id / IdsPerKind))?.Infos.GetValueOrDefault(id);

    public BaseData? GetBaseDataById(int id)
    {
        var info = GetInfoById(id);
        if (info is null)
            CommonTip.Show(LocalizedUtil.T(LString.PLANECONTROLLER_GETBASEDATABYID));
        return info?.Data;
    }

    /// <summary>Unlocks a piece that a reward grants.</summary>
    public void UnlockById(int id) => GetInfoById(id)?.Unlock();

    public void SwitchUsing(ModuleType moduleType, int newId)
    {
        _slots[moduleType].UsingId = newId;
        StatEvent.装备情况.Trigger("装备情况", $"{moduleType}{newId}");
    }

    /// <summary>The combat power of the best owned piece of each kind, whether in use or not.</summary>
    public int GetHighestCombat() =>
        _slots.Values.Sum(slot => slot.Infos.Values.Max(info => info.IsUnlock ? info.Combat : 0));

    public void LoadInfo()
    {
        var tables = Services.GameConfigLoader;
        var saved = Utils.GetJson(Defines.AllInfoJson).OptObject();
        PlaneInfos = _slots[ModuleType.Player].Load(tables.AllPlaneData, saved);
        ArmorInfos = _slots[ModuleType.Armor].Load(tables.AllArmorData, saved);
        SecondWeaponInfos = _slots[ModuleType.SecondWeapon].Load(tables.AllSecondWeaponData, saved);
        WingmanInfos = _slots[ModuleType.Wingman].Load(tables.AllWingmanData, saved);
        _loaded = true;
    }

    public void SaveInfo()
    {
        if (!_loaded)
            return;
        var saved = new JObject();
        foreach (var slot in _slots.Values)
            saved[slot.UsingKey] = slot.UsingId;
        foreach (var slot in _slots.Values)
            saved[slot.ProgressKey] = slot.ProgressJson();
        Utils.SaveJson(Defines.AllInfoJson, saved);
    }

    protected override void OnStart()
    {
        LoadInfo();
        Services.LeaderBoard.UpdateCombat();
    }

    /// <summary>The pieces of one kind, with the keys under which they are saved.</summary>
    private sealed record Slot(string UsingKey, string ProgressKey, int DefaultId)
    {
        public int UsingId { get; set; }
        public Dictionary<int, IBaseInfo> Infos { get; private set; } = [];

        public Dictionary<int, BaseInfo<T>> Load<T>(Dictionary<int, Dictionary<int, T>> table, JObject saved)
            where T : BaseData
        {
            var progress = saved[ProgressKey].OptObject();
            var infos = table.ToDictionary(
                piece => piece.Key,
                piece => new BaseInfo<T>(piece.Value, progress[piece.Key])
            );
            Infos = infos.ToDictionary(piece => piece.Key, IBaseInfo (piece) => piece.Value);

            UsingId = saved[UsingKey].OptInt(DefaultId);
            if (!infos.ContainsKey(UsingId))
            {
                Log.Warning($"The tables have no equipment {UsingId} for {UsingKey}; using {DefaultId}.");
                UsingId = DefaultId;
            }
            infos[UsingId].Unlock();
            return infos;
        }

        public JObject ProgressJson()
        {
            var progress = new JObject();
            foreach (var (id, info) in Infos)
                progress[id] = info.ToJson();
            return progress;
        }
    }
}
