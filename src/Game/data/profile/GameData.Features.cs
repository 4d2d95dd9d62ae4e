namespace Emberwing.Data;

// The options and the state of the daily and reward features. Times are Unix seconds.
public sealed partial class GameData
{
    /// <summary>The plane follows the finger instead of copying its movement.</summary>
    public bool MoveFollow
    {
        get => _dataJson[Defines.MoveFollow].OptBool(false);
        set => _dataJson[Defines.MoveFollow] = value;
    }

    /// <summary>The battle hints have been seen.</summary>
    public bool GameHelp
    {
        get => _dataJson[Defines.GameHelp].OptBool(false);
        set => _dataJson[Defines.GameHelp] = value;
    }

    /// <summary>All sign-ins ever made.</summary>
    public int SignNum
    {
        get => _dataJson[Defines.SignNum].OptInt(0);
        set => _dataJson[Defines.SignNum] = value;
    }

    /// <summary>The rewards of the current sign-in cycle.</summary>
    public JArray? SignList
    {
        get => _dataJson[Defines.SignList].GetArray();
        set => _dataJson[Defines.SignList] = value;
    }

    /// <summary>The claimed sign-in gifts; may be changed in place.</summary>
    public JArray AlreadySignGift
    {
        get => StoredArray(Defines.AlreadySignGift);
        set => _dataJson[Defines.AlreadySignGift] = value;
    }

    /// <summary>The treasure hunt's luck.</summary>
    public int LuckyValue
    {
        get => _dataJson[Defines.LuckyValue].OptInt(0);
        set => _dataJson[Defines.LuckyValue] = value;
    }

    public long TreasureTime
    {
        get => _dataJson[Defines.TreasureTime].OptLong(0);
        set => _dataJson[Defines.TreasureTime] = value;
    }

    public JArray TreasureList
    {
        get => _dataJson[Defines.TreasureList].OptArray();
        set => _dataJson[Defines.TreasureList] = value;
    }

    public long CleanBoxTime
    {
        get => _dataJson[Defines.CleanBoxTime].OptLong(0);
        set => _dataJson[Defines.CleanBoxTime] = value;
    }

    /// <summary>The opened treasure boxes; may be changed in place.</summary>
    public JArray BoxStatus
    {
        get => StoredArray(Defines.BoxStatus);
        set => _dataJson[Defines.BoxStatus] = value;
    }

    /// <summary>Hunts since the boxes were last reset.</summary>
    public int HuntNum
    {
        get => _dataJson[Defines.HuntNum].OptInt(0);
        set => _dataJson[Defines.HuntNum] = value;
    }

    public long LuckyItemTime
    {
        get => _dataJson[Defines.LuckyItemTime].OptLong(0);
        set => _dataJson[Defines.LuckyItemTime] = value;
    }

    public JArray LuckyItemList
    {
        get => _dataJson[Defines.LuckyItemList].OptArray();
        set => _dataJson[Defines.LuckyItemList] = value;
    }

    /// <summary>Prizes that were paid for and not shown yet; may be changed in place.</summary>
    public JArray OwedPrizes => StoredArray(Defines.OwedPrizes);

    public long GenerateBossTime
    {
        get => _dataJson[Defines.GenerateBossTime].OptLong(0);
        set => _dataJson[Defines.GenerateBossTime] = value;
    }

    public JArray BossList
    {
        get => _dataJson[Defines.BossList].OptArray();
        set => _dataJson[Defines.BossList] = value;
    }

    /// <summary>Daily boss fights used today.</summary>
    public int DailyCombatNum
    {
        get => _dataJson[Defines.DailyCombatNum].OptInt(0);
        set => _dataJson[Defines.DailyCombatNum] = value;
    }

    /// <summary>Starts a new round of treasure boxes.</summary>
    public void CleanBox()
    {
        CleanBoxTime = TimeUtil.Timestamp;
        BoxStatus.Clear();
        HuntNum = 0;
    }

    private JArray StoredArray(string key)
    {
        var array = _dataJson[key].OptArray();
        _dataJson[key] = array;
        return array;
    }
}
