using Emberwing.Desktop;

namespace Emberwing.Playtest;

/// <summary>
/// Measures fights and changes of screen against the targets. A fight is flown several times from one seed, and each
/// frame counts with its best time; the first take shows what a player meets in a fresh process. Times depend on
/// the machine, so a missed target is reported but is no failure.
/// </summary>
internal sealed class Bench(OffscreenRenderer renderer, DriverOptions options)
{
    /// <summary>Software rendering is too slow to time every frame.</summary>
    private const int FramesPerRendering = 20;

    private const double FrameMilliseconds = 1000.0 / App.FramesPerSecond;
    private const int FramesToOpen = 30;

    private static readonly string[] HomeButtons =
    [
        "Campaign",
        "Hangar",
        "Inventory",
        "Pilot",
        "DailyBoss",
        "Abyss",
        "Endless",
        "Settings",
    ];

    private int missedTargets;

    public static bool Run(Arguments arguments)
    {
        var (width, height) = arguments.Pair("size", 'x', "540x960");
        var frames = arguments.Option("seconds", 20) * App.FramesPerSecond;
        var takes = arguments.Option("takes", 3);
        if (frames < 1 || takes < 1)
            throw new UsageException("--seconds and --takes must be at least 1.");

        using var renderer = new OffscreenRenderer();
        var bench = new Bench(renderer, new() { Seed = arguments.Seed, ScreenSize = new(width, height) });
        try
        {
            bench.MeasureScreens();
            foreach (var (name, arrange) in BenchFights.All)
                bench.MeasureFight(name, arrange, frames, takes);
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"FAILED. {failure.Message}");
            return false;
        }
        Console.WriteLine($"\nTargets missed: {bench.missedTargets}.");
        return true;
    }

    private static void Show(string what, double value, string unit = "", string remark = "") =>
        Console.WriteLine($"  {what, -42}{value, 9:0.##} {unit, -3}{remark}");

    private void Check(string what, double value, double limit, string unit = "")
    {
        var isMet = value <= limit;
        missedTargets += isMet ? 0 : 1;
        Show(what, value, unit, $"{(isMet ? "within" : "MISSES")} {limit:0.##}");
    }

    private GameDriver NewGame()
    {
        var game = new GameDriver(options);
        Profile.Veteran();
        game.Restart();
        return game;
    }

    /// <summary>Draws until the background work that a player's window does in the menus is done.</summary>
    private void Settle(GameDriver game)
    {
        do
        {
            game.App.Draw(renderer.List);
            System.Threading.Thread.Sleep(1);
        } while (renderer.List.IsWarming);
    }

    private void MeasureScreens()
    {
        Console.WriteLine("First openings (the longest frame)");
        using var game = NewGame();
        renderer.KeepWarm(game.App.Assets);
        Settle(game);
        using var meter = new FrameMeter(game, renderer);
        foreach (var name in HomeButtons)
        {
            var button =
                game.FindPressable(name)
                ?? Unfolded(game, name)
                ?? throw new DriverException($"No {name} button. {game.Describe()}");
            game.MoveTo(button.Position);
            game.App.Input.PressPointer();
            game.App.Input.ReleasePointer();
            var longest = Opening().MaxBy(frame => frame.Whole);
            Show(name, longest.Whole, "ms", $"logic {longest.Logic:0}, waited for {longest.Misses} pictures");
            game.Press(Key.Escape);
            game.Wait(1);
        }

        Console.WriteLine("\nScene changes (all the work of the first half second)");
        HomeController.PlayGame(GameMode.Level);
        Check("home to battle", Opening().Sum(frame => frame.Whole), 500, "ms");
        LoadingBehaviour.Ins.LoadingScene("Main");
        Check("battle to home", Opening().Sum(frame => frame.Whole), 500, "ms");

        FrameCost[] Opening() => [.. Enumerable.Range(0, FramesToOpen).Select(_ => meter.Take(render: false))];
    }

    /// <summary>A button of the corner column, which starts folded.</summary>
    private static SceneObject? Unfolded(GameDriver game, string name)
    {
        game.Tap("Pack");
        game.Wait(1);
        return game.FindPressable(name);
    }

    private void MeasureFight(string name, Action<GameDriver> arrange, int frames, int takes)
    {
        Console.WriteLine($"\n{name} ({frames} frames, best of {takes})");
        var (first, collections) = Fly(arrange, frames);
        var best = first;
        for (var take = 1; take < takes; take++)
            best = [.. best.Zip(Fly(arrange, frames).Frames, FrameCost.Best)];

        var logic = Spread.Of(best.Select(frame => frame.Logic));
        var rendered = Array.FindAll(best, frame => frame.Bare > 0);
        var whole = Spread.Of(rendered.Select(frame => frame.Whole));
        Show("quads, most", best.Max(frame => frame.Quads));
        Check("logic, median", logic.Median, 1, "ms");
        Check("logic, 99th percentile", logic.Percentile(99), 3, "ms");
        Show("listing the quads, median", Spread.Of(best.Select(frame => frame.Listing)).Median, "ms");
        Check("allocated a frame, mean", first.Average(frame => frame.Bytes), 2048, "B");
        Check("full collections", collections, 0);
        Check("draw calls, most", best.Max(frame => frame.DrawCalls), 30);
        Check("whole frame, median", whole.Median, FrameMilliseconds, "ms");
        Check(
            "against a bare SpriteBatch",
            Spread.Of(rendered.Select(frame => frame.Whole / frame.Bare)).Median,
            1.5,
            "x"
        );
        Show("first take: frames that waited to rasterise", first.Count(frame => frame.Misses > 0));
        Show("first take: longest listing", first.Max(frame => frame.Listing), "ms");
        Show("first take: longest logic", first.Max(frame => frame.Logic), "ms");
    }

    private (FrameCost[] Frames, int FullCollections) Fly(Action<GameDriver> arrange, int frames)
    {
        using var game = NewGame();
        arrange(game);
        Settle(game);
        using var meter = new FrameMeter(game, renderer);
        var costs = new FrameCost[frames];
        GC.Collect();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        for (var i = 0; i < frames; i++)
            costs[i] = meter.Take(render: i % FramesPerRendering == 0);
        return (costs, GC.CollectionCount(GC.MaxGeneration) - collections);
    }
}
