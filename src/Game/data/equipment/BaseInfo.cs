/*
 * Tracks one piece's level, its unlocking and the levels at which it was advanced, and derives
 * from them the table row in use. Costs, combat power and unlock terms are all read from that row,
 * so a change of level or an advance switches them at once. Callers ask CheckUpgrade or
 * CheckUnlock first, as the paying methods do not check.
 */
namespace Emberwing.Data;

/// <summary>The player's progress on one piece of equipment, over the rows of that piece.</summary>
public sealed class BaseInfo<T> : IBaseInfo
    where T : BaseData
{
    /// <summary>
    /// Keyed by level, with the advanced form of level L under -L. Row 1 must exist.
    /// </summary>
    private readonly IReadOnlyDictionary<int, T> _data;
    private readonly List<int> _advanceArr;

    public BaseInfo(IReadOnlyDictionary<int, T> rows, JToken saved)
    {
        _data = rows;
        NowLevel = SavedLevel.Within(saved.Get("Level").OptInt(1), rows.Keys.Max(), $"equipment {rows[1].Id}");
        IsUnlock = saved.Get("UnlockStatus").OptBool(false);
        _advanceArr = [.. saved.Get("AdvanceArr").OptInts()];
        // An advance without its row would make Data throw when the piece stands at that level.
        if (_advanceArr.RemoveAll(level => level < 1 || !rows.ContainsKey(-level)) > 0)
            Log.Warning($"Dropped saved advances of equipment {rows[1].Id} that the tables do not have.");
    }

    /// <summary>
    /// Advanced at level 10, the piece uses row -10; at level 11 it uses row 11, until advanced
    /// there too.
    /// </summary>
    public T Data => _data[AdvanceGain ? -NowLevel : NowLevel];
    BaseData IBaseInfo.Data => Data;

    public bool IsUnlock { get; private set; }
    public int NowLevel { get; private set; }
    public int Combat => Data.GetCombat(Data.ModuleType);
    public bool AdvanceGain => _advanceArr.Contains(NowLevel);
    public bool IsAdvance => Data.CanAdvance && !AdvanceGain;

    /// <summary>
    /// Reports the first unaffordable cost in list order; an empty list gives CanDo.
    /// </summary>
    public OperateState CheckUpgrade(bool advance) =>
        (advance ? Data.AdvanceItems : Data.NeedItems).Find(cost => !cost.IsEnough)?.Type switch
        {
            null => OperateState.CanDo,
            ItemType.Coin => OperateState.CoinNotEnough,
            ItemType.Ruby => OperateState.RubyNotEnough,
            _ => OperateState.ItemNotEnough,
        };

    public BaseInfo<T> UpgradeLevel()
    {
        // Paid before the level rises, because Data then points to the next row and its costs.
        // That row must exist.
        Pay(Data.NeedItems);
        NowLevel++;
        StatEvent.升级情况.Trigger($"{Data.Id}", $"{NowLevel}");
        return this;
    }

    IBaseInfo IBaseInfo.UpgradeLevel() => UpgradeLevel();

    public void Advance()
    {
        // Paid before the level is recorded, which switches Data to the advanced row.
        Pay(Data.AdvanceItems);
        _advanceArr.Add(NowLevel);
        StatEvent.钻石.Trigger("消耗途径", "进阶");
    }

    public bool CheckUnlock() =>
        Data.UnlockOption switch
        {
            UnlockOption.ByCoin => GameData.Ins.TotalCoin >= Data.UnlockAmount,
            UnlockOption.ByRuby => GameData.Ins.TotalRuby >= Data.UnlockAmount,
            UnlockOption.BySign => GameData.Ins.SignNum >= Data.UnlockAmount,
            UnlockOption.ByOwnDebris => GameData.Ins.CheckItemAmount(
                Item.TypeByEquipmentID(Data.Id),
                Data.UnlockAmount
            ),
            _ => false,
        };

    public void Unlock()
    {
        // A repeated call, such as a reward granting an owned piece, charges nothing.
        if (IsUnlock)
            return;
        if (Data.UnlockOption == UnlockOption.ByRuby)
            GameData.Ins.ChangeRuby(-Data.UnlockAmount);
        else if (Data.UnlockOption == UnlockOption.ByCoin)
            GameData.Ins.ChangeCoin(-Data.UnlockAmount);
        IsUnlock = true;
        StatEvent.解锁情况.Trigger("解锁情况", $"{Data.TypeName}{Data.Id}");
    }

    public JObject ToJson() =>
        new()
        {
            ["Level"] = NowLevel,
            ["UnlockStatus"] = IsUnlock,
            ["AdvanceArr"] = new JArray(_advanceArr),
        };

    private static void Pay(List<Item> costs) => costs.ForEach(cost => GameData.Ins.ChangeItemAmount(cost, add: false));
}
