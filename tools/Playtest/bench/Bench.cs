using Emberwing.Desktop;

namespace Emberwing.Playtest;

/// <summary>
/// Measures fights and changes of screen against the targets. A fight is flown several times from one seed, and each
/// frame counts with its best time; the first take shows what a player meets in a fresh process. The first openings
/// of screens are taken as often, each take in a new process. Times depend on the machine, so a missed target is
/// reported but is no failure.
/// </summary>
internal sealed class Bench(OffscreenRenderer renderer, DriverOptions options)
{
    /// <summary>Software rendering is too slow to time every frame.</summary>
    private const int FramesPerRendering = 20;

    private const double FrameMilliseconds = 1000.0 / App.FramesPerSecond;
    private const int FramesToOpen = 30;

    /// <summary>No frame of an opening, nor of a fight's first take, should take this many median frames of the heaviest fight.</summary>
    private const double MaxStall = 2.5;

    private const string OpeningTakeOption = "opening-take";
    private const string OpeningMark = "opening\t";
    private const string HomeScreens = "of the home screen";
    private const string BattleDialogs = "in a battle";

    private readonly List<(string Name, FrameCost Longest)> firstTakes = [];
    private double? heaviestMedian;
    private int missedTargets;

    /// <summary>The openings of every take, kept by the process that reports them; null in a later take's own.</summary>
    private List<Opening>? openings;
    private int reported;

    public static bool Run(Arguments arguments)
    {
        var (width, height) = arguments.Pair("size", 'x', "540x960");
        var frames = arguments.Option("seconds", 20) * App.FramesPerSecond;
        var takes = arguments.Option("takes", 3);
        if (frames < 1 || takes < 1)
            throw new UsageException("--seconds and --takes must be at least 1.");

        var options = new DriverOptions { Seed = arguments.Seed, ScreenSize = new(width, height) };
        using var renderer = new OffscreenRenderer();
        if (arguments.Option(OpeningTakeOption, -1) is >= 0)
            return new Bench(renderer, options).MeasureOpenings();

        // The first take is this process's, so that the fights follow screens as in a player's.
        var bench = new Bench(renderer, options) { openings = [] };
        try
        {
            if (!bench.MeasureOpenings())
                return false;
            for (var take = 1; take < takes; take++)
            {
                if (!TakeOpenings(take, bench.openings))
                    return false;
            }
            foreach (var (name, arrange) in BenchFights.All)
                bench.MeasureFight(name, arrange, frames, takes);
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"FAILED. {failure.Message}");
            return false;
        }
        bench.ReportOpenings();
        Console.WriteLine($"\nTargets missed: {bench.missedTargets}.");
        return true;
    }

    /// <summary>Runs a later take of the first openings in a process of its own, since only a new process opens a screen for the first time.</summary>
    private static bool TakeOpenings(int take, List<Opening> openings)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("The bench cannot find itself.");
        var start = new System.Diagnostics.ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(Bench).Assembly.Location);
        foreach (var argument in Environment.GetCommandLineArgs().Skip(1))
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add("--" + OpeningTakeOption);
        start.ArgumentList.Add($"{take}");

        using var process = System.Diagnostics.Process.Start(start)!;
        var index = 0;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(OpeningMark, StringComparison.Ordinal))
            {
                Console.WriteLine(line);
                continue;
            }
            if (line.Split('\t') is not [_, var group, var name, var numbers])
                throw new InvalidDataException($"A take of the openings wrote \"{line}\".");
            Keep(openings, index++, group, name, [.. numbers.Split(' ').Select(FrameCost.Parse)]);
        }
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Adds a take of an opening, keeping each frame's best time.</summary>
    private static void Keep(List<Opening> openings, int index, string group, string name, FrameCost[] frames)
    {
        if (index == openings.Count)
            openings.Add(new(group, name, frames, frames));
        else
            openings[index] = openings[index] with { Best = [.. openings[index].Best.Zip(frames, FrameCost.Best)] };
    }

    private bool MeasureOpenings()
    {
        try
        {
            MeasureScreens();
            renderer.Reset();
            MeasureBattleDialogs();
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"FAILED. {failure.Message}");
            return false;
        }
        return true;
    }

    /// <summary>Keeps the frames of an opening, or hands them to the process that keeps them.</summary>
    private void Report(string group, string name, FrameCost[] frames)
    {
        if (openings is null)
            Console.WriteLine(
                $"{OpeningMark}{group}\t{name}\t{string.Join(' ', frames.Select(frame => frame.ToText()))}"
            );
        else
            Keep(openings, reported++, group, name, frames);
    }

    private static void Show(string what, double value, string unit = "", string remark = "") =>
        Console.WriteLine($"  {what, -42}{value, 9:0.##} {unit, -3}{remark}");

    private static FrameCost[] Frames(FrameMeter meter, bool render) =>
        [.. Enumerable.Range(0, FramesToOpen).Select(_ => meter.Take(render))];

    private void Check(string what, double value, double limit, string unit = "", string note = "")
    {
        var isMet = value <= limit;
        missedTargets += isMet ? 0 : 1;
        Show(what, value, unit, $"{(isMet ? "within" : "MISSES")} {limit:0.##}{note}");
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
        CodeWarmer.Start([typeof(App).Assembly, typeof(EmberwingApp).Assembly]);
        do
        {
            // Rendered, as the window does: a driver finishes a new texture when it is first drawn from.
            game.App.Draw(renderer.List);
            renderer.Render();
            System.Threading.Thread.Sleep(1);
        } while (renderer.List.IsWarming || CodeWarmer.IsWarming);
    }

    /// <summary>Opens each screen of the home screen for the first time.</summary>
    private void MeasureScreens()
    {
        using var game = NewGame();
        renderer.KeepWarm(game.App.Assets);
        Settle(game);
        using var meter = new FrameMeter(game, renderer);
        foreach (var name in GameDriver.HomeScreenButtons)
        {
            var button =
                game.FindPressable(name)
                ?? Unfolded(game, name)
                ?? throw new DriverException($"No {name} button. {game.Describe()}");
            game.MoveTo(button.Position);
            game.App.Input.PressPointer();
            game.App.Input.ReleasePointer();
            Report(HomeScreens, name, Frames(meter, render: true));
            game.Press(Key.Escape);
            game.Wait(1);
        }

        if (openings is null)
            return;
        Console.WriteLine("Scene changes (all the work of the first half second)");
        HomeController.PlayGame(GameMode.Level);
        Check("home to battle", Frames(meter, render: false).Sum(frame => frame.Whole), 500, "ms");
        LoadingBehaviour.Ins.LoadingScene("Main");
        Check("battle to home", Frames(meter, render: false).Sum(frame => frame.Whole), 500, "ms");
    }

    /// <summary>Opens each dialog of a battle for the first time, in a battle that has settled as a player's would.</summary>
    private void MeasureBattleDialogs()
    {
        foreach (var (index, (name, arrange, open)) in BenchDialogs.All.Index())
        {
            using var game = NewGame();
            if (index == 0)
                renderer.KeepWarm(game.App.Assets);
            arrange(game);
            Settle(game);
            using var meter = new FrameMeter(game, renderer);
            open();
            Report(BattleDialogs, name, Frames(meter, render: true));
        }
    }

    private void ReportOpenings()
    {
        var median = heaviestMedian ?? double.NaN;
        Console.WriteLine(
            $"\nFirst openings: the longest frame, in median frames of the heaviest fight ({median:0.##} ms)"
        );
        foreach (var group in openings!.GroupBy(opening => opening.Group))
        {
            Console.WriteLine($"  {group.Key}");
            foreach (var (_, name, first, best) in group)
            {
                var longest = best.MaxBy(frame => frame.Whole);
                var note =
                    $"  {longest.Whole:0.0} ms: compiling {longest.Compiling:0.0} in logic {longest.Logic:0.0} and "
                    + $"listing {longest.Listing:0.0}, rendering {longest.Rendering:0.0}, "
                    + $"waited for {longest.PictureMisses} pictures and {longest.Misses - longest.PictureMisses} glyphs; "
                    + $"first take {first.Max(frame => frame.Whole):0.0} ms";
                Check("  " + name, longest.Whole / median, MaxStall, "x", note);
            }
        }
        Console.WriteLine("  first takes of the fights");
        foreach (var (name, longest) in firstTakes)
        {
            var note =
                $"  {longest.Whole:0.0} ms: compiling {longest.Compiling:0.0} in logic {longest.Logic:0.0} and "
                + $"listing {longest.Listing:0.0}, rendering {longest.Rendering:0.0} (the median), "
                + $"waited for {longest.PictureMisses} pictures and {longest.Misses - longest.PictureMisses} glyphs";
            Check("  " + name, longest.Whole / median, MaxStall, "x", note);
        }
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
        heaviestMedian ??= whole.Median;

        // What is new in a first take is stepped and listed; each frame is taken to render as long as the median
        // frame does, since most are not rendered, and the rest are single samples of a noisy renderer.
        var rendering = Spread.Of(rendered.Select(frame => frame.Rendering)).Median;
        firstTakes.Add((name, first.Select(frame => frame with { Rendering = rendering }).MaxBy(frame => frame.Whole)));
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

    /// <summary>The frames of an opening in its first take, and each frame's best time over all takes.</summary>
    private sealed record Opening(string Group, string Name, FrameCost[] First, FrameCost[] Best);
}
