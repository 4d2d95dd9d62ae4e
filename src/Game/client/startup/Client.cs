using System.Diagnostics.CodeAnalysis;
using Tamber.OrbGameCenter;

namespace Emberwing.Shell;

/// <summary>The root of the client: its configuration and its modules, which start one after the other.</summary>
public sealed class Client : Component
{
    private static readonly AppLocal<Client?> live = new();

    private readonly List<BaseModule> modList = [];

    private Client() => AddModules();

    /// <summary>The live client; throws before it is created and after it is destroyed.</summary>
    public static Client Ins => live.Value ?? throw LiveInstance<Client>.Missing();

    /// <summary>The live client or null, for code that may run without one, such as a destruction hook.</summary>
    public static Client? Current => live.Value;

    public static bool IsInited => live.Value is { Inited: true };

    /// <summary>Whether every module has started and the start-up callback has returned.</summary>
    public bool Inited { get; private set; }

    public ClientConfig Config { get; } = ClientConfig.Load();
    public NativeModule Native { get; private set; }
    public EventModule Event { get; private set; }
    public AdsModule Ads { get; private set; }
    public AnalytcsModule Analytcs { get; private set; }
    public LoginModule Login { get; private set; }
    public NotificationModule Notification { get; private set; }
    public WordFilterModule WordFilter { get; private set; }

    public static Client Create() => live.Value = new Client().KeptAs(nameof(Client));

    /// <summary>Adds a module to the end of the chain, before <see cref="Init"/>. A component joins the client's object.</summary>
    public T AddModule<T>()
        where T : BaseModule, new() => Append(new T());

    /// <inheritdoc cref="AddModule{T}()"/>
    public T AddModule<T>(Type type)
        where T : BaseModule => Append((T)Activator.CreateInstance(type)!);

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

    [MemberNotNull(
        nameof(Native),
        nameof(Event),
        nameof(Ads),
        nameof(Analytcs),
        nameof(Login),
        nameof(Notification),
        nameof(WordFilter)
    )]
    private void AddModules()
    {
        Native = AddModule<NativeModule>();
        Event = AddModule<EventModule>();
        Ads = AddModule<AdsModule>();
        Analytcs = AddModule<AnalytcsModule>();
        Login = AddModule<LoginModule>();
        Notification = AddModule<NotificationModule>();
        WordFilter = AddModule<WordFilterModule>();
    }

    private T Append<T>(T module)
        where T : BaseModule
    {
        if (module is Component component)
            Owner.Add(component);
        modList.Add(module);
        return module;
    }
}
