using Tamber.OrbGameCenter;

namespace Emberwing.Shell;

/// <summary>
/// The build's own values, and the switches that outside sources set while the game runs. Of those sources the host's
/// later updates win over the game-centre service, which wins over the host's first answer.
/// </summary>
public sealed class ClientConfig : IBuildConfig, IToJson
{
    private const string AssetName = "ClientConfig";

    /// <summary>Raised whenever a source has spoken, even if it changed nothing.</summary>
    public event Action? OnChange;

    public string Version { get; private set; } = "";
    public int VersionCode { get; private set; }

    /// <summary>A television has no browser: web pages become QR codes, and the maker's own adverts run.</summary>
    public bool TVMode { get; set; }

    /// <summary>Whether the account client logs its requests.</summary>
    public bool Log { get; set; }
    public bool ShowFPS { get; private set; }
    public string OrbGameAppID { get; set; } = "";

    public bool SupportFeedback { get; private set; } = true;
    public bool SupportUserCenter { get; private set; } = true;
    public bool SupportQRCode { get; private set; }
    public bool SupportShare { get; private set; } = true;
    public bool SupportLeaderboard { get; private set; }
    public bool SupportSNS { get; private set; }
    public bool SupportMoreGame { get; private set; }
    public bool SupportScan { get; private set; }
    public bool SupportQuit { get; private set; }
    public bool SupportReview { get; private set; }

    /// <summary>Empty when the service has no address.</summary>
    public string CheckUpdateURL => OrbGameCenter.CheckUpdateURL;

    /// <summary>Empty when the service has no address.</summary>
    public string FeedbackURL => OrbGameCenter.FeedBackURL;
    public string ShareURL { get; private set; } = "";
    public string TypeName { get; private set; } = "test";
    public bool CanAutoLogin { get; private set; }

    /// <summary>Whether accounts come from the maker's own service rather than from the host.</summary>
    public bool UseQuib { get; set; }
    public string QuibAppID { get; private set; } = "";
    public bool IsFenlo { get; private set; }
    public bool IsConnectSNS { get; private set; }

    /// <summary>When own adverts are hidden; see <see cref="AdShowTime"/>.</summary>
    public JArray? AdHideTime { get; private set; }

    public JObject NativeConfig { get; } = [];
    public JObject ServerConfig { get; } = [];
    public JObject ThirdConfig { get; } = [];

    /// <summary>A key's value in the strongest layer that holds it.</summary>
    public JToken this[string name] =>
        ThirdConfig[name].IsValid ? ThirdConfig[name]
        : ServerConfig[name].IsValid ? ServerConfig[name]
        : NativeConfig[name];

    /// <summary>Reads the enciphered asset. One that is missing or unreadable leaves every default in place.</summary>
    public static ClientConfig Load()
    {
        var config = new ClientConfig();
        config.Set(EncipheredJson.Read(UResources.Load<TextAsset>(AssetName)?.Text) ?? []);
        return config;
    }

    public void Set(JObject data)
    {
        Version = data["Version"].OptString();
        VersionCode = data["VersionCode"].OptInt(0);
        TVMode = data["TVMode"].OptBool(false);
        Log = data["Log"].OptBool(false);
        ShowFPS = data["ShowFPS"].OptBool(false);
        OrbGameAppID = data["OrbGameAppID"].OptString();
    }

    public void UpdateNativeConfig(JObject? config) => UpdateLayer(NativeConfig, config);

    public void UpdateServerConfig(JObject? config) => UpdateLayer(ServerConfig, config);

    public void UpdateThirdConfig(JObject? config) => UpdateLayer(ThirdConfig, config);

    public JObject ToJson() =>
        new()
        {
            ["TVMode"] = TVMode,
            ["Log"] = Log,
            ["ShowFPS"] = ShowFPS,
            ["OrbGameAppID"] = OrbGameAppID,
        };

    private void UpdateLayer(JObject layer, JObject? config)
    {
        if (config is not null)
        {
            layer.Merge(config);
            Update();
        }
        OnChange?.Invoke();
    }

    private void Update()
    {
        TypeName = this["TypeName"].OptString(TypeName);
        CanAutoLogin = this["CanAutoLogin"].OptBool(CanAutoLogin);
        SupportQuit = this["SupportQuit"].OptBool(SupportQuit);
        SupportReview = this["SupportReview"].OptBool(SupportReview);
        UseQuib = this["UseQuib"].OptBool(UseQuib);
        QuibAppID = this["QuibAppID"].OptString(QuibAppID);
        IsFenlo = this["IsFenlo"].OptBool(IsFenlo);
        IsConnectSNS = this["IsConnectSNS"].OptBool(IsConnectSNS);
        SupportFeedback = this["SupportFeedback"].OptBool(SupportFeedback);
        SupportUserCenter = this["SupportUserCenter"].OptBool(SupportUserCenter);
        SupportQRCode = this["SupportQRCode"].OptBool(SupportQRCode);
        SupportShare = this["SupportShare"].OptBool(SupportShare);
        SupportLeaderboard = this["SupportLeaderboard"].OptBool(SupportLeaderboard);
        SupportSNS = this["SupportSNS"].OptBool(SupportSNS);
        SupportMoreGame = this["SupportMoreGame"].OptBool(SupportMoreGame);
        SupportScan = this["SupportScan"].OptBool(SupportScan);
        ShareURL = this["share_url"].OptString(ShareURL);
        AdHideTime = this["AdHideTime"].GetArray();
    }
}
