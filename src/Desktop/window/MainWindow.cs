using System.Diagnostics;
using Emberwing.Foundation;
using Emberwing.Shell;
using Microsoft.Xna.Framework.Graphics;

namespace Emberwing.Desktop;

/// <summary>The game's window: steps the app sixty times a second and shows what it draws.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const int IconSide = 128;
    private const int DefaultHeight = 960;
    private const int MinHeight = 480;
    private const int FramesBeforeWarmingCode = 30;

    /// <summary>The rest of the monitor's height is left to the title bar.</summary>
    private const float ShareOfScreen = 0.92f;

    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly TimeSpan PausedFrameTime = TimeSpan.FromMilliseconds(50);

    /// <summary>How long the window stays to say that the last progress could not be saved: the toast's length.</summary>
    private static readonly TimeSpan UnsavedNoticeTime = TimeSpan.FromSeconds(2.2);

    private readonly QuitSignals quit;
    private readonly Task<Pixels> icon = Task.Run(PaintIcon);
    private readonly SpeakerOutput sound = new(Log.Warning);
    private readonly EventQueue events = new();
    private readonly FramePacer pacer = new();
    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly App app;
    private readonly InputForwarder input;
    private Renderer? renderer;
    private long frames;
    private long drawn;
    private long clicks;

    private long? closingSince;

    /// <summary>What the window said on closing without the last progress saved; null when it was saved.</summary>
    public string? UnsavedNotice { get; private set; }

    public MainWindow(string dataFolder, QuitSignals quit)
    {
        this.quit = quit;
        var (width, height) = FitToScreen();
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Emberwing";
        IsMouseVisible = true;

        // The pacer keeps time instead.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;

        app = EmberwingApp.Create(
            new AppOptions
            {
                DataFolder = dataFolder,
                ContentFolder = ContentFolder,
                Sound = sound,
                Device = DeviceInfo.Detect(),
                ScreenSize = new Vector2(width, height),
                Host = new DesktopHost(SystemBrowser.Open),
                SaveWriter = WorkQueue.Shared,
            }
        );
        input = new InputForwarder(app);

        // A windowed program has no console for the runtime's report of a crash.
        AppDomain.CurrentDomain.UnhandledException += LogCrash;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.AllowUserResizing = true;
        Sdl.SetMinimumSize(Window.Handle, WidthFor(MinHeight), MinHeight);
        Sdl.SetIcon(Window.Handle, icon.Result);
        renderer = new Renderer(GraphicsDevice);
        renderer.KeepWarm(app.Assets);
        sound.KeepWarm(ContentFolder);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (app.IsPaused)
            System.Threading.Thread.Sleep(PausedFrameTime);
        var steps = pacer.WaitForSteps();

        // Read after the wait, so that the steps act on the freshest input.
        Sdl.PumpEvents();
        while (events.TryTake(out var seen))
            input.Forward(seen);
        app.Resize(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );
        for (var i = 0; i < steps; i++)
            Step();
        sound.Update();

        if ((quit.Received || app.QuitRequested) && MayClose())
            Exit();
        if (closingSince is { } since && Stopwatch.GetElapsedTime(since) >= UnsavedNoticeTime)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        app.Draw(renderer!.List);
        renderer.Submit();

        // Not sooner, since it would compete with the first pictures for the compiler.
        if (++drawn == FramesBeforeWarmingCode)
            CodeWarmer.Start([typeof(App).Assembly, typeof(EmberwingApp).Assembly]);
    }

    /// <summary>The close button.</summary>
    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        args.Cancel = closingSince is null && !MayClose();
        base.OnExiting(sender, args);
    }

    protected override void EndRun()
    {
        app.Quit();
        Log.Info($"Closed after {frames} frames and {clicks} clicks.");
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            AppDomain.CurrentDomain.UnhandledException -= LogCrash;
            events.Dispose();
            sound.Dispose();
            renderer?.Dispose();
            app.Dispose();
            graphics.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>Whether to close at once: everything is saved. Otherwise the notice is left on screen a moment first.</summary>
    private bool MayClose()
    {
        if (closingSince is not null)
            return false;
        UnsavedNotice = SaveNotice.TryBeforeClosing();
        if (UnsavedNotice is not null)
            closingSince = Stopwatch.GetTimestamp();
        return UnsavedNotice is null;
    }

    private void Step()
    {
        var paused = app.IsPaused;
        app.Step();
        if (paused)
            return;
        frames++;
        if (!Pointer.WentUp)
            return;
        clicks++;
        WorkQueue.Shared.HoldWarm(WorkQueue.Opening);
    }

    private void LogCrash(object sender, UnhandledExceptionEventArgs crash) =>
        app.Journal.Write(LogLevel.Exception, crash.ExceptionObject.ToString() ?? "");

    private static (int Width, int Height) FitToScreen()
    {
        var height = Sdl.UsableScreenSize() is { } screen
            ? (int)Math.Min(screen.Height * ShareOfScreen, screen.Width * 16f / 9)
            : DefaultHeight;

        // A multiple of 16 makes the shape exact.
        height = Math.Max(MinHeight, height / 16 * 16);
        return (WidthFor(height), height);
    }

    private static int WidthFor(int height) => height * 9 / 16;

    private static Pixels PaintIcon() =>
        Pixels.Of(Sprite.FromFile("app", Path.Combine(ContentFolder, "Icons", "app.svg")), IconSide, IconSide);
}
