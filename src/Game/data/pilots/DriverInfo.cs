/*
 * Joins a pilot's saved level, advances and unlock flag with its table row, and derives prices,
 * stars and bonuses from them on each read, so they follow a change at once. Upgrade raises the
 * level up to a multiple of ten, where Advance has to be recorded before the next upgrade.
 * Upgrade, Advance and Unlock return false, with nothing changed, when too little of the item is
 * held. ToJson writes the keys that the constructor reads.
 */
namespace Emberwing.Data;

/// <summary>The player's progress on one pilot. Each gain is a fraction, applied as the factor 1 + gain.</summary>
public sealed class DriverInfo : IToJson
{
    private const int LevelsPerAdvance = 10;
    private const int AdvancesPerStar = 2;
    private const int FirstNameNumber = 6000;

    /// <summary>
    /// The levels at which an advance was made, such as 10 and 20. The count is the number of
    /// advances, and a set keeps a repeated level from counting twice.
    /// </summary>
    private readonly HashSet<int> _alreadyAdvanceLevel;

    public DriverInfo(JObject saved, DriverData data, DriverSkillData skillData)
    {
        Data = data;
        Level = SavedLevel.Within(saved["Level"].OptInt(1), MiscConfig.DriverMaxLevel, $"pilot {data.ID}");
        // Without a saved flag, only a free pilot starts unlocked.
        IsUnlock = saved["IsUnlock"].OptBool(data.UnlockType == GetDriverType.Free);
        SkillInfo = new DriverSkillInfo(saved["SkillInfo"].OptObject(), skillData);
        _alreadyAdvanceLevel = [.. saved["AdvanceLevel"].OptInts()];
    }

    public DriverData Data { get; }
    public DriverSkillInfo SkillInfo { get; }
    public bool IsUnlock { get; private set; }
    public int Level { get; private set; }

    public string Name => LocalizedUtil.T($"L_{FirstNameNumber + Data.ID}_Name");
    public Sprite? Icon => SpriteManager.GetDriverIcon(Data.ID, big: false);
    public Sprite? BigIcon => SpriteManager.GetDriverIcon(Data.ID, big: true);

    public bool IsMaxLevel => Level == MiscConfig.DriverMaxLevel;

    /// <summary>An advance is due before the next upgrade.</summary>
    public bool NeedAdvance => Level % LevelsPerAdvance == 0 && !_alreadyAdvanceLevel.Contains(Level);

    /// <summary>The stars shown.</summary>
    public int Quality => IsUnlock ? Advances / AdvancesPerStar + 1 : 0;

    public Item UnlockCost => new(UnlockType2ItemType(Data.UnlockType, Data.ID), Data.UnlockCost);

    /// <summary>The coins that the next upgrade costs.</summary>
    public int UpgradeCost => Data.UpgradeCost(Level);

    public Item AdvanceCost => new(Item.TypeByDriverID(Data.ID), Data.AdvanceCost(Advances));

    public float ScoreGain => Data.ScoreGain(Level, Advances);
    public float CoinGain => Data.CoinGain(Level, Advances);
    public float PlaneGain => Data.PlaneGain(Level, Advances);
    public float WingmanGain => Data.WingmanGain(Level, Advances);
    public float ArmorGain => Data.ArmorGain(Level, Advances);
    public float SecondWeaponGain => Data.SecondWeaponGain(Level, Advances);

    /// <summary>
    /// At level 10 with the advance due, the preview is level 10 with one more advance; once that
    /// is made, it is level 11 with the same advances. The curves are linear without an upper
    /// bound, so reading past the top level does not fail.
    /// </summary>
    public float NextScoreGain => Data.ScoreGain(NextLevel, NextAdvances);
    public float NextCoinGain => Data.CoinGain(NextLevel, NextAdvances);
    public float NextPlaneGain => Data.PlaneGain(NextLevel, NextAdvances);
    public float NextWingmanGain => Data.WingmanGain(NextLevel, NextAdvances);
    public float NextArmorGain => Data.ArmorGain(NextLevel, NextAdvances);
    public float NextSecondWeaponGain => Data.SecondWeaponGain(NextLevel, NextAdvances);

    private int Advances => _alreadyAdvanceLevel.Count;

    // The next step is the advance when one is due, otherwise the upgrade.
    private int NextLevel => NeedAdvance ? Level : Level + 1;
    private int NextAdvances => NeedAdvance ? Advances + 1 : Advances;

    /// <summary>The item in which a pilot's unlock is paid.</summary>
    public static ItemType UnlockType2ItemType(GetDriverType unlockType, int driverID) =>
        unlockType switch
        {
            GetDriverType.ByCoin => ItemType.Coin,
            GetDriverType.ByDiamond => ItemType.Ruby,
            GetDriverType.ByChip => Item.TypeByDriverID(driverID),
            _ => ItemType.None,
        };

    /// <summary>
    /// Score and coin gains belong to no module and are read directly; a module type not listed
    /// gets 0, which leaves the factor at 1.
    /// </summary>
    public float GetGainVal(ModuleType type) =>
        type switch
        {
            ModuleType.Player => PlaneGain,
            ModuleType.Armor => ArmorGain,
            ModuleType.SecondWeapon => SecondWeaponGain,
            ModuleType.Wingman => WingmanGain,
            _ => 0,
        };

    /// <summary>Buys the next level. The caller checks the top level and a due advance.</summary>
    public bool Upgrade()
    {
        // Taken before the level rises, because UpgradeCost reads Level and would otherwise charge
        // the following level's price.
        var cost = new Item(ItemType.Coin, UpgradeCost);
        if (!cost.IsEnough)
            return false;
        Level++;
        GameData.Ins.ChangeItemAmount(cost, add: false);
        return true;
    }

    /// <summary>Advances at the current level. The chips are a threshold: they are counted, not taken.</summary>
    public bool Advance()
    {
        if (!AdvanceCost.IsEnough)
            return false;
        // Clears NeedAdvance for this level and feeds the larger count into the gains, the stars
        // and the next chip price.
        _alreadyAdvanceLevel.Add(Level);
        return true;
    }

    public bool Unlock()
    {
        if (!UnlockCost.IsEnough)
            return false;
        // Here chips are spent like any other price, unlike in Advance. UnlockCost does not depend
        // on the flag, so reading it again below gives the same price.
        IsUnlock = true;
        GameData.Ins.ChangeItemAmount(UnlockCost, add: false);
        return true;
    }

    public JObject ToJson() =>
        new()
        {
            ["Level"] = Level,
            ["IsUnlock"] = IsUnlock,
            ["AdvanceLevel"] = new JArray(_alreadyAdvanceLevel),
            ["SkillInfo"] = SkillInfo.ToJson(),
        };
}
