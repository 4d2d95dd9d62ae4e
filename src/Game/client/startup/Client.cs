using Tamber.OrbGameCenter;

namespace Emberwing.Shell;

/// <summary>The root of the client: its configuration and its modules, which start one after the other.</summary>
public sealed class Client : Component
{
    private static readonly AppLocal<Client?> live = new();

    private readonly List<BaseModule> modList = [];

    private Client()
    {
        Native = AddModule<NativeModule>();
        Event = AddModule<EventModule>();
        Ads = AddModule<AdsModule>();
        Analytcs = AddModule<AnalytcsModule>();
        Login = AddModule<LoginModule>();
        Notification = AddModule<NotificationModule>();
        WordFilter = AddModule<WordFilterModule>();
    }

    /// <summary>The live client. Code that may run without one, such as a destruction hook, asks <see cref="Exists"/>.</summary>
    public static Client Ins => live.Value ?? throw new InvalidOperationException("The client has not been created.");

    public static bool Exists => live.Value is not null;

    public static bool IsInited => live.Value is { Inited: true };

    /// <summary>Whether every module has started and the start-up callback has returned.</summary>
    public bool Inited { get; private set; }

    public ClientConfig Config { get; } = ClientConfig.Load();
    public NativeModule Native { get; }
    public EventModule Event { get; }
    public AdsModule Ads { get; }
    public AnalytcsModule Analytcs { get; }
    public LoginModule Login { get; }
    public NotificationModule Notification { get; }
    public WordFilterModule WordFilter { get; }

    public static Client Create() => live.Value = new Client().KeptAs(nameof(Client));

    /// <summary>Starts the modules, each when the one before has finished, and then calls <paramref name="cb"/>.</summary>
    public void Init(Action? cb)
    {
        Log.Info("客户端开始初始化");
        modList.ForEachAsync((module, next) => module.Init(next), Finish);

        void Finish()
        {
            modList.ForEach(module => module.Ready());
            Log.Info("客户端初始化结束");
            cb?.Invoke();
            Inited = true;
        }
    }

    /// <summary>Saves, and starts the game afresh at the end of this frame.</summary>
    public void RestartGame()
    {
        Log.Info($"Restarting; ending {string.Join(", ", Scenes.KeptObjects)}");
        Scenes.Restart("Main");
    }

    public void Destroy() => Owner.Destroy();

    protected override void OnCreate() => OrbGameCenter.OnConfigInited += Config.UpdateServerConfig;

    protected override void OnAppPause(bool paused)
    {
        if (!Inited)
            return;
        if (paused)
            Notification.Register();
        else
            Notification.Clean();
    }

    protected override void OnDestroy()
    {
        OrbGameCenter.OnConfigInited -= Config.UpdateServerConfig;
        modList.ForEach(module => module.Destroy());
        if (live.Value == this)
            live.Value = null;
    }

    private T AddModule<T>()
        where T : BaseModule, new()
    {
        var module = new T();
        modList.Add(module);
        return module;
    }
}
