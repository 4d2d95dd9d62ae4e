using Emberwing.Desktop;

namespace Emberwing.Playtest;

/// <summary>
/// One part of one take, in a process of its own, since only a new process opens a screen, compiles its code or
/// rasterises its pictures for the first time. Writes each run of frames that it keeps as a line for the bench.
/// </summary>
internal sealed class BenchTake(OffscreenRenderer renderer, DriverOptions options)
{
    public const string FramesMark = "frames\t";
    public const string SettingsMark = "settings\t";

    public const string Settled = "of the home screen, settled";
    public const string TappedEarly = "of the home screen, tapped 1 s after the first picture";
    public const string BattleDialogs = "in a battle";
    public const string SceneChanges = "scene changes";
    public const string Fights = "fights";
    public const string LongFight = "long fight";

    /// <summary>Half a second: the opening's slide, and whatever the screen does once it is in.</summary>
    private const double OpeningSeconds = 0.5;

    /// <summary>Settling ends when nothing works ahead any more; a warmer that never ends must not hang the bench.</summary>
    private const double LongestSettle = 60;

    private const int Level = 24;

    /// <summary>The frames kept before a dialog opens.</summary>
    private const int DialogLead = 3 * App.FramesPerSecond / 2;

    /// <summary>Runs the part that the command line names; the parts are those that <see cref="Bench"/> starts.</summary>
    public static bool Run(Arguments arguments, DriverOptions options)
    {
        using var collections = CollectorLog.StartIfAsked();
        using var renderer = new OffscreenRenderer();
        var showAbove = arguments.Option("show-batches-above", 0.0);
        var take = new BenchTake(renderer, options) { ShowBatchesAbove = showAbove > 0 ? showAbove : null };
        try
        {
            Console.WriteLine(SettingsMark + MeasuredHost.CheckSettings());
            switch (arguments.Option("part", ""))
            {
                case "settled":
                    take.OpenSettled();
                    break;
                case "dialogs":
                    take.MeetDialogs(arguments.Option("battle", ""));
                    break;
                case "early":
                    take.OpenEarly(arguments.Option("screen", ""));
                    break;
                case "scenes":
                    take.ChangeScenes();
                    break;
                case "fights":
                    foreach (var (name, arrange) in BenchFights.All)
                        take.Fly(Fights, name, arrange, arguments.Option("seconds", 20), withBare: true);
                    break;
                case "long":
                    var (session, fight) = BenchFights.Long;
                    take.Fly(LongFight, session, fight, arguments.Option("minutes", 20) * 60, withBare: false);
                    break;
                case var part:
                    throw new UsageException($"There is no part \"{part}\".");
            }
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"FAILED. {failure.Message}");
            return false;
        }
        return true;
    }

    /// <inheritdoc cref="FrameMeter.ShowBatchesAbove"/>
    public double? ShowBatchesAbove { get; init; }

    private FrameMeter Meter(GameDriver game, bool withBare = false) =>
        new(game, renderer) { WithBare = withBare, ShowBatchesAbove = ShowBatchesAbove };

    /// <summary>Writes the frames for the bench, and for whoever reads its output which pictures they waited for.</summary>
    private static void Write(string group, string name, FrameCost[] frames)
    {
        Console.WriteLine($"{FramesMark}{group}\t{name}\t{string.Join(' ', frames.Select(frame => frame.ToText()))}");
        foreach (var wait in FrameMeter.Waits)
            Console.WriteLine($"  {name}, {group}: {wait}");
    }

    private GameDriver NewGame()
    {
        var game = new GameDriver(options with { Configure = app => app with { SaveWriter = WorkQueue.Shared } });
        Profile.Veteran();
        game.Restart();
        return game;
    }

    /// <summary>Draws, as the window does, for a second and then until nothing works ahead any more.</summary>
    /// <remarks>The second is for the warmers to start, the code's among them.</remarks>
    private static void Settle(GameDriver game, OffscreenRenderer renderer)
    {
        game.Wait(1);
        game.WaitUntil(() => !renderer.List.IsWarming && !CodeWarmer.IsWarming, LongestSettle, "the warmers");
    }

    /// <summary>Opens each screen of the home screen for the first time, once the warmers are done.</summary>
    private void OpenSettled()
    {
        using var game = NewGame();
        renderer.KeepWarm(game.App.Assets);
        using var meter = Meter(game);
        Settle(game, renderer);
        foreach (var name in GameDriver.HomeScreenButtons)
        {
            Write(Settled, name, meter.Keep(() => TapHomeButton(game, name)));
            game.Press(Key.Escape);
            game.Wait(1);
        }
    }

    /// <summary>Opens one screen of the home screen a second after the first picture, the warmers still at work.</summary>
    private void OpenEarly(string name)
    {
        using var game = NewGame();
        renderer.KeepWarm(game.App.Assets);
        using var meter = Meter(game);
        game.Wait(1);
        Write(TappedEarly, name, meter.Keep(() => TapHomeButton(game, name)));
    }

    /// <summary>Taps a button of the home screen, unfolding the corner column first if it is there, and waits.</summary>
    private static void TapHomeButton(GameDriver game, string name)
    {
        var button = game.FindPressable(name);
        if (button is null)
        {
            game.Tap("Pack");
            game.Wait(OpeningSeconds);
            button = game.FindPressable(name) ?? throw new DriverException($"No {name} button. {game.Describe()}");
        }
        game.TapAt(GameDriver.ReachablePoint(button) ?? button.Position);
        game.Wait(OpeningSeconds);
    }

    /// <summary>
    /// Fights a battle and meets its dialogs as a player does. Each is kept from a second and a half before it
    /// opens, which holds the tap or the hit that led to it, to the end of its opening.
    /// </summary>
    private void MeetDialogs(string battle)
    {
        using var game = NewGame();
        renderer.KeepWarm(game.App.Assets);
        FrameMeter? meter = null;
        try
        {
            // The meter comes after the battle is arranged, so that the autopilot's steering is not counted.
            BenchDialogs.Fight(
                game,
                battle,
                () =>
                {
                    meter = Meter(game);
                    Settle(game, renderer);
                },
                (name, screen, approach) =>
                    Write(
                        BattleDialogs,
                        name,
                        Meet(
                            game,
                            meter ?? throw new InvalidOperationException("A dialog came before the battle settled."),
                            screen,
                            approach
                        )
                    )
            );
        }
        finally
        {
            meter?.Dispose();
        }
    }

    private static FrameCost[] Meet(GameDriver game, FrameMeter meter, string screen, Action approach)
    {
        var opened = 0;
        var frames = meter.Keep(
            () =>
            {
                opened = BenchDialogs.Reach(game, screen, approach);
                game.Wait(OpeningSeconds);
            },
            room: (int)((BenchDialogs.LongestWay + 1) * App.FramesPerSecond)
        );
        return frames[Math.Max(0, opened - DialogLead)..];
    }

    /// <summary>Goes into a campaign level and each mode as a player does, and back home from each.</summary>
    private void ChangeScenes()
    {
        using var game = NewGame();
        renderer.KeepWarm(game.App.Assets);
        using var meter = Meter(game);
        Settle(game, renderer);
        foreach (var (name, choose, start) in BenchScenes.All(Level))
        {
            choose(game);
            Write(SceneChanges, $"home to {name}", meter.Keep(() => start(game)));
            Write(SceneChanges, $"{name} to home", meter.Keep(() => BenchScenes.GiveUp(game)));
            Settle(game, renderer);
        }
    }

    private void Fly(string group, string name, Action<GameDriver> arrange, int seconds, bool withBare)
    {
        using var game = NewGame();
        renderer.KeepWarm(game.App.Assets);
        arrange(game);
        using var meter = Meter(game, withBare);
        var room = (seconds + 1) * App.FramesPerSecond;
        // Before the settling, whose collections take it into the old generations with the rest of the start.
        meter.Reserve(room);
        Settle(game, renderer);
        Write(group, name, meter.Keep(() => game.Wait(seconds), room));
    }
}
