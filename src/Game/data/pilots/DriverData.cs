/*
 * Parses one pilot's row when it is built, then answers price and bonus questions by calculation
 * from a level and an advance count. It holds no progress: DriverInfo keeps the level and the
 * advances and passes them in, for the present state and for the next step alike.
 */
namespace Emberwing.Data;

/// <summary>A row of the pilot table: prices and bonus curves.</summary>
public sealed class DriverData(JToken data)
{
    /// <summary>
    /// The base price, and the whole price at level 1, where the factor level - 1 is 0. With
    /// parameters 100, 50 and 0.5, level 3 costs (0.5 * 3 + 1) * (50 * 2) + 100 = 350 coins; a
    /// fraction is cut off.
    /// </summary>
    private readonly int _upgradeParam1 = data["UpgradeParam1"].AsInt();
    private readonly int _upgradeParam2 = data["UpgradeParam2"].AsInt();
    private readonly float _upgradeParam3 = data["UpgradeParam3"].AsFloat();
    /// <summary>
    /// Indexed by the advances already made, so entry 0 prices the first one.
    /// </summary>
    private readonly int[] _advanceCost = NumberList.Ints(data["AdvanceCost"].AsString());
    /// <summary>
    /// With gain 0.1, grow 0.01 and advance gain 0.05, level 11 after one advance gives 0.1 + 0.05
    /// + 0.01 * 10 = 0.25.
    /// </summary>
    private readonly GainCurve _score = GainCurve.Read(data, "Score");
    private readonly GainCurve _coin = GainCurve.Read(data, "Coin");
    private readonly GainCurve _plane = GainCurve.Read(data, "Plane");
    private readonly GainCurve _wingman = GainCurve.Read(data, "Wingman");
    private readonly GainCurve _armor = GainCurve.Read(data, "Armor");
    private readonly GainCurve _secondWeapon = GainCurve.Read(data, "SecondWeapon");

    public int ID { get; } = data["ID"].AsInt();

    /// <summary>The pilot's <see cref="DriverSkillType"/> number.</summary>
    public int SkillID { get; } = data["SkillID"].AsInt();

    public GetDriverType UnlockType { get; } = data["UnlockType"].AsEnum<GetDriverType>();
    public int UnlockCost { get; } = data["UnlockCost"].AsInt();

    /// <summary>The coins that leaving a level costs.</summary>
    public int UpgradeCost(int level) =>
        (int)((_upgradeParam3 * level + 1) * (_upgradeParam2 * (level - 1)) + _upgradeParam1);

    /// <summary>The chips to hold for the next advance; 0 after the last one.</summary>
    public int AdvanceCost(int advanceCount) => _advanceCost.ElementAtOrDefault(advanceCount);

    public float ScoreGain(int level, int advanceCount) => _score.At(level, advanceCount);

    public float CoinGain(int level, int advanceCount) => _coin.At(level, advanceCount);

    public float PlaneGain(int level, int advanceCount) => _plane.At(level, advanceCount);

    public float WingmanGain(int level, int advanceCount) => _wingman.At(level, advanceCount);

    public float ArmorGain(int level, int advanceCount) => _armor.At(level, advanceCount);

    public float SecondWeaponGain(int level, int advanceCount) => _secondWeapon.At(level, advanceCount);
}
