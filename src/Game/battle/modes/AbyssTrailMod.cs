namespace Emberwing.Battle;

/// <summary>The abyss trial's daily tries and its bosses: three of rising strength for each trail.</summary>
public static class AbyssTrailMod
{
    public const int MaxTimes = 5;
    public const int BossesPerTrail = 3;

    private const string Data_Time_Key = "Data_Time_Key";
    private const string Remain_Times_Key = "Remain_Times_Key";
    private const string Generate_Boss_Time = "Generate_Boss_Time";
    private const string AbyssBoss_Json = "AbyssBoss_Json";

    private static readonly DailyTries Tries = new(Data_Time_Key, Remain_Times_Key, MaxTimes);
    private static readonly TrailType[] Trails = Enum.GetValues<TrailType>();
    private static readonly AppLocal<List<BossInfo>> bossInfos = new(() => []);
    private static readonly ModeTable<AbyssBossData> BossRows = new("AbyssBossData", row => new AbyssBossData(row));

    private static List<BossInfo> BossInfos => bossInfos.Value;

    /// <summary>The tries left out of a day's; this is also where a new day refills them.</summary>
    public static string GetTimesDesStr()
    {
        Tries.RefillOnNewDay();
        return $"<color=yellow>{Tries.RemainTimes}</color>/{MaxTimes}";
    }

    public static bool UseRemainTimes() => Tries.TryUse();

    /// <summary>Adds tries, also beyond a day's.</summary>
    public static void AddRemainTimes(int val) => Tries.RecordRemainTimes(Tries.RemainTimes + val);

    public static long GetAbyssBossGenerateTime() => PlayerPrefsAES.GetLong(Generate_Boss_Time);

    /// <summary>Restores today's bosses or generates new ones. They then last until the game is closed.</summary>
    public static void CheckGenerateAbyssBoss()
    {
        if (BossInfos.Count > 0)
            return;
        var generated = GetAbyssBossGenerateTime();
        // Bosses generated under a clock that ran far ahead are today's, once, and not those of every day until then.
        if (TimeUtil.IsFarAhead(generated))
            PlayerPrefsAES.SetLong(Generate_Boss_Time, generated = TimeUtil.Timestamp);
        if (generated >= TimeUtil.TodayStamp)
            BossInfos.AddRange(BossInfo.ReadList(JArray.OptParse(PlayerPrefsAES.GetString(AbyssBoss_Json))));
        if (BossInfos.Count == Trails.Length * BossesPerTrail)
            return;
        GenerateBoss();
        PlayerPrefsAES.SetLong(Generate_Boss_Time, TimeUtil.Timestamp);
    }

    /// <summary>Replaces the bosses by new ones that suit the best loadout that the player owns.</summary>
    public static void GenerateBoss()
    {
        var combat = PlaneController.Ins.GetHighestCombat();
        var rows = LoadBossRows();
        BossInfos.Clear();
        foreach (var type in Trails)
            BossInfos.AddRange(
                rows.Select(row => new BossInfo(row, BossInfo.RandomBankEntry(), combat, GetDropID(type, row)))
            );
        SaveBossInfo();
    }

    /// <summary>Why the trial cannot open, or null.</summary>
    public static string? TableFault => BossRows.Fault;

    /// <summary>The boss grades' table, read once; the game reads it at start.</summary>
    public static IReadOnlyList<AbyssBossData> LoadBossRows() => BossRows.Rows;

    public static void SaveBossInfo() => PlayerPrefsAES.SetString(AbyssBoss_Json, JArray.From(BossInfos).ToString());

    public static List<BossInfo> GetTrailTypeBossInfo(TrailType type) =>
        Array.IndexOf(Trails, type) is >= 0 and var trail
            ? BossInfos.GetRange(trail * BossesPerTrail, BossesPerTrail)
            : throw UnknownTrail(type);

    /// <summary>A boss grade's drop pools on a trail, and the items that it shows.</summary>
    public static JArray[] GetDropID(TrailType type, AbyssBossData data) =>
        type switch
        {
            TrailType.SecondWeaponRes => [data.SettlementIdSecond, data.DropIdsSecond],
            TrailType.MainPlaneRes => [data.SettlementIdMain, data.DropIdsMain],
            TrailType.WingManRes => [data.SettlementIdWingMan, data.DropIdsWingMan],
            TrailType.ArmorRes => [data.SettlementIdArmor, data.DropIdsArmor],
            _ => throw UnknownTrail(type),
        };

    private static ArgumentOutOfRangeException UnknownTrail(TrailType type) => new(nameof(type), type, null);
}
