/*
 * Builds the pilots from the tables and the saved slot in Init, holds them by ID for the run, and
 * writes them back in Save. It also keeps the skill table's prices and chances, which
 * DriverSkillInfo reads through Services.Driver. Init must run once, before the pilots are used: a
 * second run would add the same IDs again and throw.
 */
namespace Emberwing.Data;

/// <summary>The pilots, and which of them is flying.</summary>
public sealed class DriverService : IService
{
    private const int DefaultDriver = 0;

    private readonly Dictionary<int, DriverInfo> _driverInfoDict = [];
    private int _currentDriver;
    /// <summary>
    /// Entry 0 belongs to level 1, so the table's rows must stand in level order from 1.
    /// </summary>
    private Item[] _skillUpgradeCost = [];
    private float[] _skillProb = [];

    public DriverInfo CurrentDriver => _driverInfoDict[_currentDriver];

    /// <summary>Every pilot, in table order.</summary>
    public List<DriverInfo> DriverInfos => [.. _driverInfoDict.Values];

    public int SkillMaxLevel => _skillProb.Length;

    public void Init()
    {
        var skillTable = Utils.GetLocalJson("DriverSkillData").AsArray();
        _skillUpgradeCost = [.. skillTable.Select(row => new Item(row["ItemType"].AsInt(), row["Amount"].AsInt()))];
        // Must be filled before the pilots are built: each DriverSkillInfo clamps its level to
        // SkillMaxLevel, this array's length, and a length of 0 would make Math.Clamp throw.
        _skillProb = [.. skillTable.Select(row => row["Prob"].AsFloat())];
        var skills = Enum.GetValues<DriverSkillType>()
            .Select(type => new DriverSkillData((int)type, skillTable))
            .ToDictionary(skill => skill.ID);

        var saved = Utils.GetJson(Defines.DriverInfo).OptObject();
        foreach (var data in Utils.GetLocalJson("DriverData").AsArray().Select(row => new DriverData(row)))
            _driverInfoDict.Add(data.ID, new DriverInfo(saved[data.ID].OptObject(), data, skills[data.SkillID]));

        _currentDriver = saved[Defines.CurrentDriver].OptInt(DefaultDriver);
        if (!_driverInfoDict.ContainsKey(_currentDriver))
        {
            Log.Warning($"The tables have no pilot {_currentDriver}; using pilot {DefaultDriver}.");
            _currentDriver = DefaultDriver;
        }
    }

    public void Save()
    {
        var saved = new JObject { [Defines.CurrentDriver] = _currentDriver };
        foreach (var (id, driver) in _driverInfoDict)
            saved[id] = driver.ToJson();
        Utils.SaveJson(Defines.DriverInfo, saved);
    }

    public bool IsCurrent(int id) => id == _currentDriver;

    /// <summary>
    /// The ID must be one from the table, or CurrentDriver throws.
    /// </summary>
    public void SetCurrent(int id) => _currentDriver = id;

    /// <summary>The price of a skill upgrade from a level.</summary>
    public Item UpgradeCost(int level) => _skillUpgradeCost[level - 1];

    /// <summary>The chance of a skill upgrade from a level.</summary>
    public float SkillProb(int level) => _skillProb[level - 1];
}
