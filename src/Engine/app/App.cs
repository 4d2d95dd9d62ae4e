using System.Globalization;

namespace Emberwing.Engine;

/// <summary>One run of the game. It owns all state, and advances one frame at each <see cref="Step"/>.</summary>
public sealed class App : IDisposable
{
    public const int FramesPerSecond = 60;

    [ThreadStatic]
    private static App? current;

    private readonly ScenePainter painter = new();

    /// <summary>The texts that have appeared or changed in this frame.</summary>
    private readonly HashSet<Label> textsToForesee = [];

    /// <summary>The list that frames are drawn into, whose atlas rasterises glyphs before they are drawn.</summary>
    private DrawList? lastList;
    private CultureInfo culture = CultureInfo.GetCultureInfo("en-US");
    private bool hasQuit;

    public App(AppOptions options)
    {
        Options = options;
        MakeCurrent();
        Directory.CreateDirectory(options.DataFolder);
        Journal = new Journal(Path.Combine(options.DataFolder, "log.txt"), options.Time);
        Preferences = new Preferences(options.DataFolder, Journal, options.RefuseFile, options.SaveWriter);
        Assets = new Assets(options.ContentFolder, options.Templates);
        Random = new Random(options.Seed);
        ScreenSize = options.ScreenSize;
        World = new World(this);
    }

    /// <summary>The app that this thread last created, stepped or drew.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No App is running on this thread.");

    public AppOptions Options { get; }
    public Journal Journal { get; }
    public Preferences Preferences { get; }
    public Assets Assets { get; }
    public InputQueue Input { get; } = new();
    public string DataFolder => Options.DataFolder;
    public ISoundOutput Sound => Options.Sound;
    public DeviceInfo Device => Options.Device;
    public IHost? Host => Options.Host;
    public Vector2 ScreenSize { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Set by the game to ask its window to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>How numbers and dates are written while this app is current.</summary>
    public CultureInfo Culture
    {
        get => culture;
        set => CultureInfo.CurrentCulture = culture = value;
    }

    internal World World { get; }
    internal FrameClock Clock { get; } = new();
    internal HookRunner Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal TriggerSpace Triggers { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal Random Random { get; }
    internal List<object?> Locals { get; } = [];

    /// <summary>Points the static entry points (<see cref="Log"/>, <see cref="AppLocal{T}"/>, …) at this app.</summary>
    public void MakeCurrent()
    {
        current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, culture))
            CultureInfo.CurrentCulture = culture;
    }

    /// <summary>Runs one frame of exactly a sixtieth of a second. While the app is paused, only a failed save is retried.</summary>
    public void Step()
    {
        MakeCurrent();
        if (hasQuit)
            return;
        if (IsPaused)
        {
            Preferences.Flush();
            return;
        }

        Clock.Advance();
        Input.BeginFrame();
        Pointer.Route(Input);
        ForeseeTexts(endOfFrame: false);
        Hooks.RunStarts();
        while (Clock.TakeFixedStep())
            Hooks.RunFixedSteps();
        Hooks.RunFrames();
        Routines.Resume(Clock, endOfFrame: false);
        Tweens.Advance(Clock);
        Hooks.RunStarts();
        Triggers.Step();
        Hooks.RunVisibility();
        Routines.Resume(Clock, endOfFrame: true);
        World.DestroyDoomed();
        World.ChangeSceneIfAsked();
        Hooks.RunStarts();
        Hooks.RunLateFrames();
        ForeseeTexts(endOfFrame: true);
        Preferences.Flush();
    }

    public void Draw(DrawList list)
    {
        MakeCurrent();
        if (list != lastList)
        {
            // What was on the screen before the first frame, or in another list, is new to this one.
            lastList = list;
            foreach (var root in (SceneObject[])[World.SceneRoot, World.KeptRoot])
                textsToForesee.UnionWith(root.GetAllInChildren<Label>());
        }
        list.Begin(Camera.View, (int)ScreenSize.X, (int)ScreenSize.Y);
        Assets.HandRequestsTo(list);
        painter.Paint(World, list);
        list.End();
    }

    /// <summary>Has the glyphs of a text that has appeared or changed rasterised on other threads as the frame goes on.</summary>
    internal void Foresee(Label label)
    {
        if (lastList is not null)
            textsToForesee.Add(label);
    }

    public void Resize(int width, int height) => ScreenSize = new(Math.Max(1, width), Math.Max(1, height));

    public void Pause() => SetPaused(true);

    /// <summary>
    /// Starts on the glyphs of the frame's new texts as soon as a tap may have built a screen, and again once
    /// everything has moved, which catches those that a tween or a layout has moved or scaled since.
    /// </summary>
    private void ForeseeTexts(bool endOfFrame)
    {
        if (textsToForesee.Count == 0)
            return;
        foreach (var label in textsToForesee)
            label.Foresee(lastList!);
        lastList!.Atlas.StartForeseen();
        if (endOfFrame)
            textsToForesee.Clear();
    }

    public void Resume() => SetPaused(false);

    /// <summary>
    /// Tells every component that the app is closing and writes the preferences, even just after a failed write.
    /// Whether that too failed is left in <see cref="Preferences.Failure"/>.
    /// </summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        MakeCurrent();
        hasQuit = true;
        World.Broadcast(Hook.AppQuit);
        Preferences.Save();
        if (Preferences.Failure is { } failure)
            Journal.Write(LogLevel.Error, $"Closing with progress that could not be saved. {failure}");
    }

    /// <summary>Releases the app's files. Without a <see cref="Quit"/> before it, this is a killed process.</summary>
    public void Dispose()
    {
        hasQuit = true;
        DisposeLocals();
        Journal.Dispose();
    }

    internal void ClearLocals()
    {
        DisposeLocals();
        Locals.Clear();
    }

    private void DisposeLocals()
    {
        foreach (var local in Locals)
            (local as IDisposable)?.Dispose();
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused || hasQuit)
            return;
        MakeCurrent();
        IsPaused = paused;
        if (paused)
            Input.ReleasePointer();
        Sound.Paused = paused;
        World.Broadcast(paused ? Hook.AppPause : Hook.AppResume);
        Preferences.Save();
    }
}
