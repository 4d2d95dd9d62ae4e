namespace Emberwing.Battle;

/// <summary>The endless mode's daily tries and its offers of buffs.</summary>
public static class EndlessModeMod
{
    public const int MaxTimes = 3;
    public const int OfferSize = 3;

    private const string DataTimeKey = "EndlessMode_Data_Time_Key";
    private const string RemainTimesKey = "EndlessMode_Remain_Times_Key";
    private const string IsReset = "EndlessMode_isReset_Key";

    private static readonly DailyTries Tries = new(DataTimeKey, RemainTimesKey, MaxTimes);
    private static readonly ModeTable<EndlessModeBuffData> _endlessModeBuffDatas = new(
        "EndlessModeBuffData",
        row => new EndlessModeBuffData(row)
    );

    public static int RemainTimes => Tries.RemainTimes;

    /// <summary>Whether today's one refill by video has been taken.</summary>
    public static bool isReset => PlayerPrefsAES.GetBool(IsReset);

    public static void InitEndlessMode()
    {
        LoadBuffJsonData();
        SetChallengeTimes();
    }

    /// <summary>Why the mode cannot open, or null.</summary>
    public static string? TableFault => _endlessModeBuffDatas.Fault ?? GameConfigLoader.EndlessFloors.Fault;

    /// <summary>The buff table, read once; the game reads it at start.</summary>
    public static IReadOnlyList<EndlessModeBuffData> LoadBuffJsonData() => _endlessModeBuffDatas.Rows;

    /// <summary>On a new day, gives back all tries and the refill.</summary>
    public static void SetChallengeTimes()
    {
        if (Tries.RefillOnNewDay())
            PlayerPrefsAES.SetBool(IsReset, false);
    }

    public static bool UseRemainTimes() => Tries.TryUse();

    public static void ResetChallengeTimeByAd()
    {
        PlayerPrefsAES.SetBool(IsReset, true);
        Tries.RecordRemainTimes(MaxTimes);
    }

    /// <summary>Independent weighted draws, so a buff may be offered more than once.</summary>
    public static List<EndlessBuffInfo> GetRandom3BuffInfo() =>
        [
            .. Enumerable
                .Range(0, OfferSize)
                .Select(_ => GenerateEndlessBuffInfo(Utils.RandomList(LoadBuffJsonData()), isDouble: false)),
        ];

    public static EndlessBuffInfo GenerateEndlessBuffInfo(EndlessModeBuffData data, bool isDouble) =>
        new(
            data,
            GetEndlessBuffName(data.ID),
            GetEndlessBuffDes(data.ID, GetEndlessBuffArgs(data, isDouble)),
            isDouble ? 2 * data.UpCombat : data.UpCombat
        );

    public static float[] GetEndlessBuffArgs(EndlessModeBuffData data, bool isDouble)
    {
        Log.Info($"Endless buff {data.ID}: {string.Join(", ", data.Args)}");
        return isDouble ? data.ArgsDouble : data.Args;
    }

    public static string GetEndlessBuffName(int buffId) => LocalizedUtil.T($"EndlessModeBuffName_{buffId}");

    public static string GetEndlessBuffDes(int buffId, float[] args) =>
        LocalizedUtil.T($"EndlessModeBuff_{buffId}", [.. args.Select(arg => (object)FloatToPrecent(arg))]);

    /// <summary>A fraction as a percentage; from 1 up, the value is a count or a time and stands as it is.</summary>
    public static int FloatToPrecent(float val) =>
        // In binary, 0.53 times 100 falls just short of 53.
        val < 1
            ? (int)decimal.Floor((decimal)val * 100)
            : (int)val;
}
