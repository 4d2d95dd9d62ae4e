namespace Emberwing.Driver;

/// <summary>
/// Runs the real game without a window, on a throw-away data folder and a manual clock. An error that the game logs
/// is thrown at the next step, unless it was expected.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const int StartUpFrames = 4;
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / App.FramesPerSecond);

    private readonly List<string> expectedErrors = [];
    private readonly List<string> errors = [];
    private int runs;

    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new();
        expectedErrors.AddRange(Options.ExpectedErrors);
        Time = new(Options.Start);
        App = CreateApp();
        PlayerPrefsAES.SetString("lang", Options.Language.ToString());
        if (!Options.NewPlayer)
            SkipGuide();
        Options.Prepare?.Invoke();
        Step(StartUpFrames);
    }

    public DriverOptions Options { get; }
    public App App { get; private set; }
    public ManualTime Time { get; }
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("emberwing-").FullName;

    /// <summary>Everything that the game has logged, over all restarts.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Raised before each frame; an autopilot steers here.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame; a window would draw here.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.MakeCurrent();
            Stepping?.Invoke();
            Time.Advance(FrameLength);
            App.Step();
            ThrowLoggedErrors();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * App.FramesPerSecond - 0.001));

    /// <summary>Steps until a condition holds, and throws if it does not within the limit.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * App.FramesPerSecond)
                throw new DriverException($"Waited {seconds} s for {what}. {Describe()}");
            Step();
        }
    }

    /// <summary>Lets the game log errors that contain a text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Closes the game, or kills it without warning, and starts it again on the same folder.</summary>
    public void Restart(bool kill = false, TimeSpan away = default)
    {
        if (!kill)
            App.Quit();
        App.Dispose();
        Time.Advance(away);
        App = CreateApp();
        Step(StartUpFrames);
    }

    /// <summary>Writes what the window would show to a PNG file.</summary>
    public void Screenshot(string file)
    {
        using var list = new DrawList();
        App.Draw(list);
        Snapshot.Save(list, file);
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        ThrowLoggedErrors();
    }

    private static void SkipGuide() => PlayerPrefsAES.SetString("CommonInfo", """{"IsGuideDone":true}""");

    private App CreateApp()
    {
        var options = new AppOptions
        {
            DataFolder = DataFolder,
            ContentFolder = Repository.Content,
            Time = Time,
            Seed = Options.Seed + 7919 * runs++,
            ScreenSize = Options.ScreenSize,
        };
        var app = EmberwingApp.Create(Options.Configure?.Invoke(options) ?? options);
        app.Journal.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.Level is LogLevel.Error or LogLevel.Exception && !expectedErrors.Exists(entry.Message.Contains))
                errors.Add(entry.Message);
        };
        if (Options is { SignedInToday: true, NewPlayer: false })
            PlayerPrefsAES.SetLong(Defines.LastSignTime, TimeUtil.Timestamp);
        return app;
    }

    private void ThrowLoggedErrors()
    {
        if (errors.Count == 0)
            return;
        var message = string.Join('\n', errors.Distinct().Take(3));
        errors.Clear();
        throw new DriverException("The game logged: " + message);
    }
}
