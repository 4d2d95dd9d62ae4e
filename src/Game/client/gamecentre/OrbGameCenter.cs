using System.IO.Compression;
using System.Text;
using Tamber.Http;

namespace Tamber.OrbGameCenter;

/// <summary>Reports play sessions to the game-centre service and receives its configuration for the client.</summary>
public sealed class OrbGameCenter : Component
{
    /// <summary>More seconds than this lie between two uploads.</summary>
    private const int LOG_SEND_INTERVAL = 5;
    private const float SendCheckSeconds = 1;
    private const float AliveStampSeconds = 5;

    /// <summary>Well above any answer of the service, of which the configuration is the largest.</summary>
    private const long MaxReplyBytes = 2 * 1024 * 1024;

    private static readonly AppLocal<Shared> shared = new(() => new());

    private readonly SessionLog log;
    private readonly SessionTracker session;
    private readonly ReportUploader uploader;
    private OrbGameConfig appConfig;
    private bool reachable;
    private float heartbeatTimer;
    private float checkSendLogTimer = SendCheckSeconds;
    private float setAliveTimer = AliveStampSeconds;
    private long lastSendLog;

    private OrbGameCenter(OrbGameConfig config)
    {
        appConfig = config;
        var files = new ReportFiles(App.Current.DataFolder);
        LegacyReports.Migrate(App.Current.Preferences, files);
        log = new SessionLog(files);
        session = new SessionTracker(files, log);
        uploader = new ReportUploader(files, log, Announce);
    }

    /// <summary>Receives a reply: at most one of the three is set.</summary>
    public delegate void OnReply(string? networkError, string? serviceError, JToken? payload);

    /// <summary>The service's configuration arrived, from the last run's cache or in a reply.</summary>
    public static event Action<JObject>? OnConfigInited
    {
        add => shared.Value.ConfigListeners += value;
        remove => shared.Value.ConfigListeners -= value;
    }

    public static OrbGameConfig? AppConfig => Live?.appConfig;

    public static string? CurUid => Live?.session.CurUid;

    /// <summary>Empty when the service has no address.</summary>
    public static string CheckUpdateURL => Service.At("/api/update/check");

    /// <summary>Empty when the service has no address.</summary>
    public static string FeedBackURL =>
        Service.At(
            AppConfig is { } app
                ? $"/feedback?appId={Escape(app.AppID)}&udid={Escape(app.UDID)}&uid={Escape(CurUid)}"
                : $"/feedback?uid={Escape(CurUid)}"
        );

    private static OrbGameCenter? Live => shared.Value.Live;

    private static ServiceAddress Service => Deployment.Current.GameCenter;

    /// <summary>Starts reporting, or takes it up again after a pause.</summary>
    public static void Init(OrbGameConfig cfg)
    {
        var centre = shared.Value.Live ??= new OrbGameCenter(cfg).KeptAs(nameof(OrbGameCenter));
        centre.appConfig = cfg;
        centre.session.Resume();
        Announce(centre.uploader.Config);
    }

    public static void SetAccount(string id, string name) => Live?.session.SetAccount(id, name);

    /// <summary>Marks the player as a real one. This service counts every session, so it has nothing to send.</summary>
    public static void SetValid() { }

    /// <summary>Asks whether the current account's feedback has unread replies; any failure reads as no.</summary>
    public static void CheckFeedbackRedPoint(string uid, Action<bool> cb)
    {
        if (!Service.IsSet)
            return;
        if (AppConfig is not { } app)
        {
            // The home screen asks in the first frame, before the start-up chain has got this far.
            shared.Value.WhenStarted += () => CheckFeedbackRedPoint(uid, cb);
            return;
        }
        var request = new JObject
        {
            ["appId"] = app.AppID,
            ["udid"] = app.UDID,
            ["uid"] = CurUid,
        };
        RequestAPI("Feedback.RedPoint", request, (_, _, payload) => cb(payload?.OptBool(false) ?? false));
    }

    /// <summary>Posts one deflated call; "Report.Upload" goes to /api/report/upload.</summary>
    public static void RequestAPI(string action, JObject p, OnReply? cb)
    {
        var url = Service.At("/api/" + action.ToLowerInvariant().Replace('.', '/'));
        var body = Deflate(new JObject { ["P"] = p }.ToString());
        HttpManager.Watch(
            WebRequest.Post(url, body, "application/json", "deflate", MaxReplyBytes, JsonReply.Read),
            Answer
        );

        void Answer(string? error, WebRequest request)
        {
            if (error is not null)
                cb?.Invoke(error, null, null);
            else if (JsonReply.Of(request) is not { } reply)
                cb?.Invoke(null, "Response format error!", null);
            else if (reply["E"].GetString() is { } refusal)
                cb?.Invoke(null, refusal, null);
            else
                cb?.Invoke(null, null, reply["P"].IsValid ? reply["P"] : null);
        }
    }

    protected override void OnStart()
    {
        var waiting = shared.Value.WhenStarted;
        shared.Value.WhenStarted = null;
        waiting?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Service.IsSet)
        {
            TickUploads();
            TickHeartbeat();
        }
        if (IsDue(ref setAliveTimer, AliveStampSeconds))
            session.MarkAlive();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            LegacyReports.MarkAlive(App.Current.Preferences);
        else
            Init(appConfig);
    }

    protected override void OnAppQuit() => LegacyReports.MarkAlive(App.Current.Preferences);

    protected override void OnDestroy()
    {
        LegacyReports.MarkAlive(App.Current.Preferences);
        shared.Value.Live = null;
    }

    private static void Announce(JObject config) => shared.Value.ConfigListeners?.Invoke(config);

    private static string Escape(string? value) => Uri.EscapeDataString(value ?? "");

    private static byte[] Deflate(string text)
    {
        using var output = new MemoryStream();
        using (var deflate = new DeflateStream(output, CompressionLevel.Optimal))
            deflate.Write(Encoding.UTF8.GetBytes(text));
        return output.ToArray();
    }

    private static bool IsDue(ref float timer, float interval)
    {
        timer += Clock.RealDelta;
        if (timer < interval)
            return false;
        timer = 0;
        return true;
    }

    private void TickUploads()
    {
        if (!IsDue(ref checkSendLogTimer, SendCheckSeconds))
            return;

        // Asking the system is too slow to do in every frame.
        reachable = App.Current.Device.IsNetworkReachable();
        if (reachable && TimeUtil.Timestamp - lastSendLog > LOG_SEND_INTERVAL && uploader.SendLogs(appConfig))
            lastSendLog = TimeUtil.Timestamp;
    }

    private void TickHeartbeat()
    {
        if (reachable && uploader.HbInterval >= 1 && IsDue(ref heartbeatTimer, uploader.HbInterval))
            RequestAPI("Report.Alive", new JObject { ["sessionId"] = session.SessionID }, null);
    }

    private sealed class Shared
    {
        public OrbGameCenter? Live;
        public Action<JObject>? ConfigListeners;
        public Action? WhenStarted;
    }
}
