namespace Emberwing.Data;

/// <summary>The player's profile. Changes stay in memory until <see cref="SaveGame"/>.</summary>
public sealed partial class GameData : Singleton<GameData>
{
    public const int LastLevel = 500;

    private const int DefaultRequestsPerInterstitial = 10;

    private static readonly AppLocal<int> playLevel = new();
    private static readonly AppLocal<bool> isHard = new();
    private static readonly AppLocal<BossInfo?> nowBossInfo = new();
    private static readonly AppLocal<JObject> config = new(() =>
        JObject.OptParse(UResources.Load<TextAsset>("Config")?.Text ?? "")
    );

    private readonly Dictionary<string, int> _interCount = [];
    private JObject _dataJson = new();
    private JObject _levelDataJson = new();
    private bool _loaded;

    /// <summary>The campaign level of the next or current battle.</summary>
    public static int PlayLevel
    {
        get => playLevel.Value;
        set => playLevel.Value = value;
    }

    /// <summary>The campaign's hard setting; not saved.</summary>
    public static bool IsHard
    {
        get => isHard.Value;
        set => isHard.Value = value;
    }

    /// <summary>The boss of a daily fight or abyss trial; null in every other battle.</summary>
    public static BossInfo? NowBossInfo
    {
        get => nowBossInfo.Value;
        set => nowBossInfo.Value = value;
    }

    public static string OtherVer => GetConfig(nameof(OtherVer)).OptString();

    /// <summary>The highest campaign level that the player may enter.</summary>
    public int UnlockLevel
    {
        get => _dataJson[Defines.UnlockLevel].OptInt(1);
        set
        {
            if (value > LastLevel)
                return;
            _dataJson[Defines.UnlockLevel] = value;
            Services.LeaderBoard.UpdateValue(LeaderBoardType.Explore, value - 1);
        }
    }

    /// <summary>A section of the built-in "Config" document, or the missing marker.</summary>
    public static JToken GetConfig(string key) => config.Value[key];

    public int GetLevelStar(int level) => _levelDataJson[level].OptInt(0);

    /// <summary>Records a level's stars, unless an earlier run earned more.</summary>
    public void SetLevelStar(int level, int star)
    {
        if (star >= GetLevelStar(level))
            _levelDataJson[level] = star;
    }

    /// <summary>Saves all progress together, so that a price is never stored without what it bought.</summary>
    public void SaveGame()
    {
        if (!_loaded)
            return;
        Utils.SaveJson(Defines.DataJson, _dataJson);
        Utils.SaveJson(Defines.LevelDataJson, _levelDataJson);
        DailyTask.Current?.SaveData();
        PlaneController.Current?.SaveInfo();
        Services.SaveServices();
    }

    /// <summary>Counts a request for an interstitial advert and answers whether this is the one to show.</summary>
    public bool CanShowInter(string? placement)
    {
        if (string.IsNullOrEmpty(placement) || Client.Ins.Config["InterAd"] is not JObject targets)
            return true;

        var count = _interCount.GetValueOrDefault(placement) + 1;
        var show = count >= targets[placement].OptInt(DefaultRequestsPerInterstitial);
        _interCount[placement] = show ? 0 : count;
        Log.Info($"[{placement}]=>{_interCount[placement]}=>{show}");
        return show;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dataJson = Utils.GetJson(Defines.DataJson).OptObject();
        _levelDataJson = Utils.GetJson(Defines.LevelDataJson).OptObject();
        // A save from a build with more levels, or a damaged one, would open the map on a level with no row.
        var saved = UnlockLevel;
        if (SavedLevel.Within(saved, LastLevel, "the campaign") is var level && level != saved)
            _dataJson[Defines.UnlockLevel] = level;
        _loaded = true;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveGame();
    }

    protected override void OnAppQuit() => SaveGame();
}
