namespace Emberwing.Data;

/// <summary>The three bosses of the daily fight. A new day is noticed when the game starts.</summary>
public sealed class DailyCombat : Singleton<DailyCombat>
{
    /// <summary>The tries of a day.</summary>
    public const int TotalCombatNum = 5;

    private const int BossCount = 3;

    /// <summary>The tries left today.</summary>
    public static int SurplusNum => TotalCombatNum - GameData.Ins.DailyCombatNum;

    public List<BossInfo> BossInfos { get; } = [];

    /// <summary>Restores today's bosses, or starts a new day with new bosses and all tries.</summary>
    public void CheckGenerate()
    {
        var profile = GameData.Ins;
        BossInfos.Clear();
        profile.GenerateBossTime = TimeUtil.Honoured(profile.GenerateBossTime);
        if (profile.GenerateBossTime < TimeUtil.TodayStamp)
        {
            profile.GenerateBossTime = TimeUtil.Timestamp;
            profile.DailyCombatNum = 0;
        }
        else
        {
            BossInfos.AddRange(BossInfo.ReadList(profile.BossList));
        }
        GenerateBoss();
    }

    /// <summary>Fills the list up with new bosses.</summary>
    public void GenerateBoss()
    {
        while (BossInfos.Count < BossCount)
            BossInfos.Add(GetRandomBoss(PlaneController.Ins.GetHighestCombat()));
        SaveBossInfo();
    }

    public BossInfo GetRandomBoss(int highestCombat)
    {
        var grade = RandomGrade();
        return new BossInfo(
            GameData.GetConfig("BossInfos")[grade.ToString()],
            BossInfo.RandomBankEntry(),
            highestCombat,
            grade
        );
    }

    /// <summary>Replaces a boss that is being fought by a new one at the end of the list.</summary>
    public void ChangeBoss(BossInfo info)
    {
        BossInfos.Remove(info);
        GenerateBoss();
    }

    public void ResetBoss()
    {
        BossInfos.Clear();
        GenerateBoss();
    }

    public void SaveBossInfo() => GameData.Ins.BossList = JArray.From(BossInfos);

    protected override void OnStart() => CheckGenerate();

    private static BossType RandomGrade() =>
        Utils.RandomList(Enum.GetValues<BossType>().Select(type => new Grade(type)).ToList()).Type;

    private sealed record Grade(BossType Type) : IRandomItem
    {
        public int Weight => (int)Type;
    }
}
