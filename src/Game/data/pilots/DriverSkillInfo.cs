/*
 * Tracks one skill's level and looks up its strength, duration, price and chance for that level in
 * the tables. Upgrade checks the price, then draws the chance, and only a success raises the level
 * and takes the items. Callers must check IsMaxLevel before upgrading or reading a value for the
 * next level, since the top level has no row after it.
 */
namespace Emberwing.Data;

/// <summary>The player's progress on one pilot's skill.</summary>
public sealed class DriverSkillInfo(JObject saved, DriverSkillData data) : IToJson, ISkillInfo
{
    public DriverSkillData Data { get; } = data;

    public int Level { get; private set; } =
        SavedLevel.Within(saved["Level"].OptInt(1), DriverSkillData.MaxLevel, $"pilot skill {data.ID}");

    public bool IsMaxLevel => Level == DriverSkillData.MaxLevel;

    public float Param => Data.AtLevel(Level).Param;
    public float Duration => Data.AtLevel(Level).Duration;
    public float NextParam => Data.AtLevel(Level + 1).Param;
    public float NextDuration => Data.AtLevel(Level + 1).Duration;

    public Item UpgradeCost => Services.Driver.UpgradeCost(Level);

    /// <summary>The chance that the next upgrade succeeds.</summary>
    public float Prob => Services.Driver.SkillProb(Level);

    public Sprite? Sprite => SpriteManager.GetDriverSkillIcon(Data.ID);
    public string Name => LocalizedUtil.T($"DriverSkill_Name_{Data.ID}");
    public string Desc => Describe(Level, value => value);
    public string NextDesc => Describe(Level + 1, value => $"<color=#23D511>{value}</color>");
    public string MaxDesc => Describe(DriverSkillData.MaxLevel, value => value);

    /// <summary>Tries the upgrade; a failed try costs nothing. The callback still sees the old level.</summary>
    public OperateState Upgrade(Action? successCb = null)
    {
        // Read before the level rises, after which UpgradeCost would point at the next row.
        var cost = UpgradeCost;
        if (!cost.IsEnough)
            return OperateState.ItemNotEnough;
        if (!Utils.GetRandom(Prob))
            return OperateState.Fail;

        // Runs before the items are taken, so the callback also sees the old balance; if it
        // throws, neither the level nor the balance changes.
        successCb?.Invoke();
        Level++;
        GameData.Ins.ChangeItemAmount(cost, add: false);
        return OperateState.CanDo;
    }

    public JObject ToJson() => new() { ["Level"] = Level };

    private string Describe(int level, Func<string, string> style)
    {
        // A strength of 0.25 for 5 seconds fills the text with 25.0% and 5s, each passed through
        // the style.
        var values = Data.AtLevel(level);
        return LocalizedUtil.T(
            $"DriverSkill_Desc_{Data.ID}",
            style($"{values.Param * 100:F1}%"),
            style($"{values.Duration:G7}s")
        );
    }
}
