namespace Emberwing.Data;

/// <summary>Four weekly boards without a server: rivals are generated daily, and ranks pay once a week.</summary>
public sealed class LeaderBoardService : IService
{
    private const string SettledWeekKey = "SettledWeek";
    private const string PendingRewardsKey = "PendingRewards";
    private const float OfferInterval = 1;

    private readonly List<Item> _pendingRewards = [];
    private Dictionary<LeaderBoardType, RivalBoard> _boardDict = [];
    private Dictionary<LeaderBoardType, List<LeaderBoardReward>> _boardRewards = [];
    private int _settledWeek;
    private Routine? _offer;

    /// <summary>Today is Sunday, on which the week is settled and the boards stand still.</summary>
    public bool SettlementDay => Clock.Today.DayOfWeek == DayOfWeek.Sunday;

    /// <summary>Settled rewards that <see cref="GrantRewards"/> has not paid yet. They survive restarts.</summary>
    public IReadOnlyList<Item> PendingRewards => _pendingRewards;

    private static long RefreshStamp
    {
        get => PlayerPrefsAES.GetLong(Defines.RefreshBoardStamp, 0);
        set => PlayerPrefsAES.SetLong(Defines.RefreshBoardStamp, value);
    }

    private static int ThisWeek => WeekOf(TimeUtil.Timestamp);

    /// <summary>Whether a board adds up the best value of each day over the week.</summary>
    public static bool IsSumBoard(LeaderBoardType type) => type < LeaderBoardType.Explore;

    /// <summary>How many days of the week have counted by a weekday (Sunday 0 to Saturday 6).</summary>
    public static int WeekToDays(int week) => week is >= 2 and <= 6 ? week : 1;

    public static int RandomOffset(int value, float minOffset, float maxOffset) =>
        (int)((Rng.Range(minOffset, maxOffset) + 1) * value);

    public void Init()
    {
        var saved = Utils.GetJson(Defines.LeaderBoardInfo).OptObject();
        _settledWeek = saved[SettledWeekKey].OptInt(0);
        _pendingRewards.AddRange(saved[PendingRewardsKey].OptArray().OfType<JObject>().Select(item => new Item(item)));
        _boardRewards = Utils
            .GetLocalJson("LeaderBoardReward")
            .AsArray()
            .Select(row => new LeaderBoardReward(row))
            .GroupBy(reward => reward.Type)
            .ToDictionary(board => board.Key, board => board.ToList());
        _boardDict = Utils
            .GetLocalJson("LeaderBoardData")
            .AsArray()
            .Select(row => new LeaderBoardData(row))
            .ToDictionary(data => data.Type, data => new RivalBoard(data, saved));

        // A refresh or a settlement under a clock that ran far ahead counts for today and this week.
        RefreshStamp = TimeUtil.Honoured(RefreshStamp);
        // A week is settled on its Sunday at the earliest, six days after it began.
        if (_settledWeek > WeekOf(TimeUtil.Timestamp + TimeUtil.MostAhead - 6 * 86400))
            _settledWeek = ThisWeek;
        if (SettlementDay)
            SettlementReward();
        else
            CheckRefreshBoard();
        OfferRewards();
    }

    public void Save()
    {
        var saved = new JObject
        {
            [Defines.SettlementReward] = _settledWeek >= ThisWeek,
            [SettledWeekKey] = _settledWeek,
            [PendingRewardsKey] = JArray.From(_pendingRewards),
        };
        foreach (var board in _boardDict.Values)
            board.WriteTo(saved);
        Utils.SaveJson(Defines.LeaderBoardInfo, saved);
    }

    /// <summary>A board's rivals, rank 1 first.</summary>
    public IReadOnlyList<LeaderBoardInfo> GetBoardList(LeaderBoardType type) => _boardDict[type].Rivals;

    /// <summary>A board's reward sections, or null when it pays nothing.</summary>
    public IReadOnlyList<LeaderBoardReward>? GetRewardList(LeaderBoardType type) =>
        _boardRewards.GetValueOrDefault(type);

    /// <summary>The player's value; with <paramref name="sumValue"/>, a sum board's earlier days are included.</summary>
    public int GetMyValue(LeaderBoardType type, bool sumValue) =>
        sumValue ? _boardDict[type].MyTotal : _boardDict[type].MyValue;

    public LeaderBoardInfo GetMyRank(LeaderBoardType type) =>
        new(
            _boardDict[type].MyRank,
            _boardDict[type].MyTotal,
            LocalizedUtil.T(LString.UI_LEADERBOARDDATA_GETMYRANK) + Services.Common.MyID
        );

    /// <summary>Offers a value and answers whether it was taken: combat power always is, any other only as a new best.</summary>
    public bool UpdateValue(LeaderBoardType type, int value)
    {
        var board = _boardDict[type];
        if (type != LeaderBoardType.Combat && value <= board.MyValue)
            return false;
        board.MyValue = value;
        return true;
    }

    public void UpdateCombat() => UpdateValue(LeaderBoardType.Combat, PlaneController.Ins.TotalCombat);

    /// <summary>Empties the sum boards for a new week.</summary>
    public void ClearMyValue()
    {
        foreach (var board in _boardDict.Values)
            board.StartWeek();
    }

    /// <summary>Whether the boards were last refreshed in another week.</summary>
    public bool CheckSettlement() => WeekOf(RefreshStamp) != ThisWeek;

    /// <summary>Runs the daily refresh unless it has run today, and answers whether it did.</summary>
    public bool CheckRefreshBoard()
    {
        if (RefreshStamp >= TimeUtil.TodayStamp)
            return false;

        // A week whose Sunday the player missed is paid before its rivals are replaced.
        if (CheckSettlement())
            Settle(WeekOf(RefreshStamp));
        // Earlier weeks are over, played or not: a clock set back to one of their Sundays pays nothing.
        _settledWeek = Math.Max(_settledWeek, ThisWeek - 1);
        RefreshStamp = TimeUtil.Timestamp;
        foreach (var board in _boardDict.Values)
            board.StartDay();
        Save();
        return true;
    }

    /// <summary>Settles the current week, unless that was done already.</summary>
    public void SettlementReward() => Settle(ThisWeek);

    /// <summary>Pays the pending rewards into the profile and answers what they were. Their dialog calls this.</summary>
    public List<Item> GrantRewards()
    {
        List<Item> rewards = [.. _pendingRewards];
        _pendingRewards.Clear();
        rewards.ForEach(reward => GameData.Ins.ChangeItemAmount(reward, add: true));
        GameData.Ins.SaveGame();
        return rewards;
    }

    // Local weeks, since the week is settled on a local Sunday.
    private static int WeekOf(long timestamp) => Utils.WeekNumber(timestamp, Clock.Zone);

    private void Settle(int week)
    {
        if (week <= _settledWeek)
            return;
        _settledWeek = week;
        foreach (var (type, sections) in _boardRewards)
        {
            var rank = _boardDict[type].MyRank;
            _pendingRewards.AddRange(
                sections.Where(section => section.AtSection(rank)).SelectMany(section => section.Rewards)
            );
        }
        ClearMyValue();
        OfferRewards();
    }

    private void OfferRewards()
    {
        Services.Stop(_offer);
        _offer = Services.StartCoroutineByThis(OfferUntilGranted());
    }

    // Runs on the registry, because a routine on the home screen ends whenever a page covers it.
    private IEnumerator<Wait> OfferUntilGranted()
    {
        while (_pendingRewards.Count > 0)
        {
            yield return Wait.RealSeconds(OfferInterval);
            if (_pendingRewards.Count > 0 && HomeController.IsInFront)
                LeaderBoardGetReward.Show();
        }
    }
}
