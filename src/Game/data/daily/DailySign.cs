namespace Emberwing.Data;

/// <summary>The seven-day sign-in. Missing a day or finishing the seventh starts a new cycle with new rewards.</summary>
public sealed class DailySign : Singleton<DailySign>
{
    public const int OneDay = 86400;
    public const int CycleDays = 7;

    private const float DialogDelay = 0.5f;

    private long _lastSignTime;
    private int _dayNum;

    /// <summary>The rewards of the current cycle, day 1 first.</summary>
    public List<GeneralItem> SignList { get; private set; } = [];

    /// <summary>Unix seconds of the last sign-in, 0 for never. Setting it counts a day of the cycle.</summary>
    public long LastSignTime
    {
        get => _lastSignTime;
        set
        {
            _lastSignTime = value;
            PlayerPrefsAES.SetLong(Defines.LastSignTime, value);
            DayNum++;
        }
    }

    /// <summary>The days signed in the current cycle, which is also the index of the next reward.</summary>
    public int DayNum
    {
        get => _dayNum;
        set
        {
            _dayNum = value;
            PlayerPrefsAES.SetInt(Defines.SignDayNum, value);
        }
    }

    public bool CanSign => _lastSignTime < TimeUtil.TodayStamp;

    public DailyStatus DailyStatus =>
        !CanSign ? DailyStatus.AlreadyGet
        : _lastSignTime == 0 || TimeUtil.TodayStamp - _lastSignTime <= OneDay ? DailyStatus.CanGet
        : DailyStatus.Break;

    /// <summary>Draws one of the configured reward lists and keeps it in the profile.</summary>
    public static JArray GetSignList()
    {
        var lists = GameData.GetConfig("SignReward").AsArray();
        return GameData.Ins.SignList = lists[Rng.Range(0, lists.Count)].Copy().AsArray();
    }

    /// <summary>Takes a saved reward list, or draws a new one when that is missing or incomplete.</summary>
    public void SetSignList(JArray? signList)
    {
        var rewards = signList is { Count: >= CycleDays } ? signList : GetSignList();
        SignList = [.. rewards.Select(reward => new GeneralItem(reward.OptObject()))];
    }

    /// <summary>Starts a new cycle on the day after a finished one.</summary>
    public void CheckSign()
    {
        if (DayNum >= CycleDays && CanSign)
            ResetSignList();
    }

    public void ResetSignList()
    {
        DayNum = 0;
        SetSignList(GetSignList());
    }

    /// <summary>Brings a finished or broken cycle up to today, and answers today's state.</summary>
    public DailyStatus RefreshCycle()
    {
        TakeFutureSignAsToday();
        CheckSign();
        // A broken cycle that has already restarted keeps its rewards, or reopening the dialog would redraw them.
        if (DailyStatus == DailyStatus.Break && DayNum > 0)
            ResetSignList();
        return DailyStatus;
    }

    /// <summary>Records today's sign-in and answers its reward, which the caller grants.</summary>
    public GeneralItem Sign()
    {
        var reward = SignList[DayNum];
        LastSignTime = TimeUtil.Timestamp;
        GameData.Ins.SignNum++;
        return new GeneralItem(reward.ItemId, reward.Amount);
    }

    protected override void OnStart()
    {
        _lastSignTime = PlayerPrefsAES.GetLong(Defines.LastSignTime, 0);
        _dayNum = PlayerPrefsAES.GetInt(Defines.SignDayNum, 0);
        TakeFutureSignAsToday();
        SetSignList(GameData.Ins.SignList);
        CheckSign();
        if (CanSign && Services.Common.IsGuideDone)
            HomeController.Current?.WaitShowDialog(DailySignDialog.ShowOnce, DialogDelay);
    }

    // Not through the setter, which would count a day of the cycle.
    private void TakeFutureSignAsToday()
    {
        var settled = TimeUtil.Honoured(_lastSignTime);
        if (settled != _lastSignTime)
            PlayerPrefsAES.SetLong(Defines.LastSignTime, _lastSignTime = settled);
    }
}
