namespace Emberwing.Data;

/// <summary>The registry of the game services. It is built on first use and outlives scene changes.</summary>
public sealed class Services : Component
{
    private static readonly AppLocal<Services?> instance = new();

    private readonly List<IService> _serviceList = [];
    private readonly CommonService _common = new();
    private readonly DriverService _driver = new();
    private readonly PackageService _package = new();
    private readonly LeaderBoardService _leaderBoard = new();
    private readonly DropItemsService _dropItems = new();
    private readonly GameConfigLoader _gameConfigLoader = new();
    private GuideService? _guide;

    private Services() { }

    /// <summary>The registry's component, which services borrow for routines and next-frame calls; built on first use.</summary>
    public static Services Ins => Current ?? Build();

    /// <summary>The registry if it has been built; never builds it.</summary>
    public static Services? Current => instance.Value;

    public static IReadOnlyList<IService> ServiceList => Ins._serviceList;
    public static CommonService Common => Ins._common;
    public static DriverService Driver => Ins._driver;
    public static PackageService Package => Ins._package;
    public static LeaderBoardService LeaderBoard => Ins._leaderBoard;
    public static DropItemsService DropItems => Ins._dropItems;
    public static GameConfigLoader GameConfigLoader => Ins._gameConfigLoader;

    /// <summary>Null in a run that started with the basic guide already done.</summary>
    public static GuideService? Guide => Ins._guide;

    /// <summary>Makes sure that the registry exists.</summary>
    public static void LoadServices() => _ = Ins;

    /// <summary>Saves every service that has loaded; one that has not would write defaults over its slot.</summary>
    public static void SaveServices() => Current?._serviceList.ForEach(service => service.Save());

    public static Routine StartCoroutineByThis(IEnumerator<Wait> routine) => Ins.Run(routine);

    public static void Stop(Routine? handle) => handle?.Stop();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveServices();
    }

    protected override void OnAppQuit() => SaveServices();

    private static Services Build()
    {
        // Published before any Init runs, because a service may use the ones added before it.
        var registry = instance.Value = new Services();
        var host = new SceneObject("Services[auto]");
        host.Add(registry);
        host.KeepAcrossScenes();

        registry.AddService(registry._common);
        registry.AddService(registry._driver);
        registry.AddService(registry._package);
        registry.AddService(registry._leaderBoard);
        registry.AddService(registry._dropItems);
        registry.AddService(registry._gameConfigLoader);
        if (!registry._common.IsGuideDone)
            registry.AddService(registry._guide = new GuideService());
        return registry;
    }

    private void AddService(IService service)
    {
        service.Init();
        _serviceList.Add(service);
    }
}
