/*
 * Runs the bench in two roles, told apart by the part option. Without it, Run is the parent: it
 * starts one process after another with the same verb and a part, and Take reads their output line
 * by line into the measured list, which Report turns into figures once all have ended. With it,
 * Run hands over to BenchTake and measures in this process. Check counts missed targets and Take
 * counts failed parts, but only failed parts, or a DriverException in the parent, make the result
 * false.
 */
using Emberwing.Desktop;

namespace Emberwing.Playtest;

/// <summary>
/// Measures what a player meets against the targets: every take is a new process of the game built as it ships,
/// every frame is drawn at the window's pace, and each figure is the worst over the takes. Times depend on the
/// machine, so a missed target is reported but is no failure.
/// </summary>
internal sealed class Bench
{
    /// <summary>
    /// The time one frame may take at the game's pace, and the limit for a fight's median whole
    /// frame. The 1000.0 keeps the division from dropping the fraction.
    /// </summary>
    private const double FrameMilliseconds = 1000.0 / App.FramesPerSecond;

    /// <summary>No frame of an opening or a fight should take this many median frames of the heaviest fight.</summary>
    private const double MaxStall = 3;

    /// <summary>
    /// In milliseconds, unlike MaxStall, which is a multiple of a median.
    /// </summary>
    private const double MaxSceneChange = 50;
    /// <summary>
    /// A ratio: a whole frame may cost a tenth more than the bare drawing it is compared with.
    /// </summary>
    private const double MaxAgainstBare = 1.1;
    private const int MaxBytesAFrame = 2048;
    private const string LoadFile = "/proc/loadavg";

    /// <summary>
    /// Holds one entry for each group and name, in the order in which they first arrive, which is
    /// also the order of the report.
    /// </summary>
    private readonly List<Measured> measured = [];
    /// <summary>
    /// The settings line read last, kept across processes so that it is printed again only when it
    /// changes.
    /// </summary>
    private string? settings;
    private int missedTargets;
    private int failedParts;

    public static bool Run(Arguments arguments)
    {
        var (width, height) = arguments.Pair("size", 'x', "540x960");
        var (seconds, takes, minutes) = (
            arguments.Option("seconds", 20),
            arguments.Option("takes", 5),
            arguments.Option("minutes", 20)
        );
        // Zero is allowed for takes and minutes and leaves that half out: --takes 0 runs only the
        // long fight, --minutes 0 only the takes.
        if (seconds < 1 || takes < 0 || minutes < 0)
            throw new UsageException("--seconds must be at least 1, and --takes and --minutes at least 0.");
        // Must come before any process is started: a process given a part measures it here and
        // returns, instead of starting parts of its own.
        if (arguments.Option("part", "") != "")
            return BenchTake.Run(
                arguments,
                new DriverOptions { Seed = arguments.Seed, ScreenSize = new(width, height) }
            );

        var bench = new Bench();
        ShowLoad("before");
        try
        {
            var host = MeasuredHost.Find();
            // Shared by every part, so that all run with the same seed and size. The invariant
            // culture writes 0.5 with a point even where the machine's own culture would write
            // 0,5.
            string[] common =
            [
                "bench",
                "--seed",
                $"{arguments.Seed}",
                "--size",
                $"{width}x{height}",
                "--show-batches-above",
                arguments.Option("show-batches-above", 0.0).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ];
            for (var take = 1; take <= takes; take++)
            {
                Console.WriteLine($"Take {take} of {takes}");
                // Each entry becomes a process of its own, so nothing that one part has loaded or
                // warmed up makes the next one's first openings cheaper. The battles and home
                // screen buttons are listed by their owners; a name added there is measured here
                // without a change.
                List<string[]> parts =
                [
                    ["--part", "fights", "--seconds", $"{seconds}"],
                    ["--part", "settled"],
                    .. BenchDialogs.Battles.Select(battle => (string[])["--part", "dialogs", "--battle", battle]),
                    .. GameDriver.HomeScreenButtons.Select(name => (string[])["--part", "early", "--screen", name]),
                    ["--part", "scenes"],
                ];
                foreach (var part in parts)
                    bench.Take(host, [.. common, .. part]);
            }
            // Runs once after the takes, not once in each.
            if (minutes > 0)
                bench.Take(host, [.. common, "--part", "long", "--minutes", $"{minutes}"]);
        }
        catch (DriverException failure)
        {
            // Ends the run without a report, even if earlier parts delivered frames. A part that
            // merely exits with an error does not come this way; Take counts it.
            Console.WriteLine($"FAILED. {failure.Message}");
            return false;
        }
        ShowLoad("after");
        bench.Report(takes);
        Console.WriteLine($"\nTargets missed: {bench.missedTargets}.");
        if (bench.failedParts > 0)
            Console.WriteLine($"FAILED. {bench.failedParts} parts of the takes failed; their figures are missing.");
        return bench.failedParts == 0;
    }

    /// <summary>
    /// Runs a part of a take in a new process of the host, and keeps the frames that it reports. A part that fails
    /// leaves the rest of a long run to go on.
    /// </summary>
    private void Take(string host, string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(MeasuredHost.Start(host, arguments))!;
        // Reads until the process closes its output, and only then waits for its exit. Waiting
        // first could hang, with the process blocked on a full pipe. Lines that carry neither mark
        // are passed on to the console.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(BenchTake.SettingsMark, StringComparison.Ordinal))
            {
                if (line != settings)
                    Console.WriteLine($"The measured process runs with {line[BenchTake.SettingsMark.Length..]}.");
                settings = line;
            }
            else if (!line.StartsWith(BenchTake.FramesMark, StringComparison.Ordinal))
                Console.WriteLine(line);
            else if (line.Split('\t') is [_, var group, var name, var numbers])
                Add(
                    group,
                    name,
                    [.. numbers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(FrameCost.Parse)]
                );
            else
                throw new InvalidDataException($"A take wrote \"{line}\".");
        }
        // The exit code is known only now, so frames that a part reported before it failed stay in
        // the figures.
        process.WaitForExit();
        failedParts += process.ExitCode == 0 ? 0 : 1;
    }

    private void Add(string group, string name, FrameCost[] frames)
    {
        // The same group and name come back with every take, so later takes join the entry that
        // the first one made.
        var kept = measured.Find(item => (item.Group, item.Name) == (group, name));
        if (kept is null)
            measured.Add(kept = new(group, name));
        // Each reported line is kept as a take of its own, not merged, since the report compares
        // takes with one another.
        kept.Takes.Add(frames);
    }

    /// <summary>What else the machine was doing, which every time measured here shares.</summary>
    private static void ShowLoad(string when)
    {
        // Skipped where the system has no such file. The first three fields are the load averages;
        // the rest of the line is dropped.
        if (File.Exists(LoadFile))
            Console.WriteLine(
                $"The machine's load {when}, over 1, 5 and 15 minutes: {string.Join(' ', File.ReadAllText(LoadFile).Split(' ').Take(3))} on {Environment.ProcessorCount} processors."
            );
    }

    private IEnumerable<Measured> Group(string group) => measured.Where(item => item.Group == group);

    private static void Show(string what, double value, string unit = "", string remark = "") =>
        Console.WriteLine($"  {what, -44}{value, 9:0.##} {unit, -3}{remark}");

    /// <summary>
    /// Shows a figure beside its limit and counts a miss. The limit itself still passes, so a limit
    /// of 0 means none at all. NaN compares false with everything and therefore counts as a miss.
    /// </summary>
    private void Check(string what, double value, double limit, string unit = "", string note = "")
    {
        var isMet = value <= limit;
        missedTargets += isMet ? 0 : 1;
        Show(what, value, unit, $"{(isMet ? "within" : "MISSES")} {limit:0.##}{note}");
    }

    private void Report(int takes)
    {
        // Found before anything is printed, since both the fights and the openings are measured in
        // medians of this fight. Without it the median is NaN, and the checks that divide by it
        // report a miss.
        var heaviest = Group(BenchTake.Fights).FirstOrDefault(fight => fight.Name == BenchFights.Heaviest);
        var median = heaviest is null ? double.NaN : Spread.Of(heaviest.Frames.Select(frame => frame.Whole)).Median;
        foreach (var fight in Group(BenchTake.Fights))
            ReportFight(fight, median);
        if (takes > 0)
            ReportOpenings(takes, median);
        foreach (var session in Group(BenchTake.LongFight))
            ReportLongFight(session);
    }

    private void ReportOpenings(int takes, double median)
    {
        Console.WriteLine(
            $"\nFirst openings: the longest frame of {takes} takes, in median frames of the heaviest fight ({median:0.##} ms)"
        );
        foreach (var group in (string[])[BenchTake.Settled, BenchTake.TappedEarly, BenchTake.BattleDialogs])
        {
            Console.WriteLine($"  {group}");
            foreach (var opening in Group(group))
            {
                // The longest frame is divided by the heaviest fight's median to make it
                // comparable between machines: with a median of 4 ms, 10 ms is 2.5x and within the
                // limit of 3, while 13 ms is 3.25x and misses.
                var (longest, take) = opening.Worst;
                Check("  " + opening.Name, longest.Whole / median, MaxStall, "x", Remark(longest, take, opening));
            }
        }

        Console.WriteLine($"\nScene changes: the longest frame of {takes} takes, from the tap to a second after");
        // Judged in plain milliseconds, so these hold even when the heaviest fight is missing.
        foreach (var change in Group(BenchTake.SceneChanges))
        {
            var (longest, take) = change.Worst;
            Check("  " + change.Name, longest.Whole, MaxSceneChange, "ms", Remark(longest, take, change));
        }
    }

    /// <summary>
    /// The take is an index from 0, shown counted from 1. The best take's figure beside it tells a
    /// stall that recurs from one that struck a single take.
    /// </summary>
    private static string Remark(FrameCost longest, int take, Measured item) =>
        $"  take {take + 1}, {longest.Describe()}; best take {item.BestTake.Whole:0.0} ms";

    private void ReportFight(Measured fight, double heaviestMedian)
    {
        // Pools the frames of all takes. The logic, quads, collections and draw calls are judged
        // over this pool; the figures from OverTakes are worked out for each take first, and then
        // the worst is judged.
        var frames = fight.Frames.ToList();
        var takes = fight.Takes.Count;
        Console.WriteLine($"\n{fight.Name} ({fight.Takes[0].Length} frames, each drawn, in {takes} takes; worst take)");
        var logic = Spread.Of(frames.Select(frame => frame.Logic));
        Show("quads, most", frames.Max(frame => frame.Quads));
        Check("logic, median", logic.Median, 1, "ms");
        Check("logic, 99th percentile", logic.Percentile(99), 3, "ms");
        Show("listing the quads, median", Spread.Of(frames.Select(frame => frame.Listing)).Median, "ms");
        var bytes = fight.OverTakes(take => take.Average(frame => frame.Bytes));
        Check("allocated a frame, mean", bytes.Worst, MaxBytesAFrame, "B", $"; best take {bytes.Best:0}");
        var full = frames.Sum(frame => frame.Collected.Full);
        Check("full collections inside frames", full, 0);
        Check("draw calls, most", frames.Max(frame => frame.DrawCalls), 30);
        var whole = fight.OverTakes(take => Spread.Of(take.Select(frame => frame.Whole)).Median);
        Check("whole frame, median", whole.Worst, FrameMilliseconds, "ms", $"; best take {whole.Best:0.##}");
        // Divides frame by frame before taking the median, so each frame is held against its own
        // bare time and not against an average.
        var bare = fight.OverTakes(take => Spread.Of(take.Select(frame => frame.Whole / frame.Bare)).Median);
        Check("against a bare SpriteBatch, median", bare.Worst, MaxAgainstBare, "x", $"; best take {bare.Best:0.##}");
        var (longest, worstTake) = fight.Worst;
        // For the heaviest fight this is its own median; the other fights are held to that same
        // yardstick.
        Check("longest frame", longest.Whole / heaviestMedian, MaxStall, "x", Remark(longest, worstTake, fight));
    }

    private void ReportLongFight(Measured session)
    {
        var frames = session.Frames.ToList();
        // The first division is between whole numbers and drops a part of a second; 60.0 then
        // keeps the fraction of a minute.
        Console.WriteLine(
            $"\nA long fight: {session.Name}, {frames.Count / App.FramesPerSecond / 60.0:0.#} minutes, each frame drawn"
        );
        Show("whole frame, median", Spread.Of(frames.Select(frame => frame.Whole)).Median, "ms");
        var (longest, _) = session.Worst;
        // Only shown: in a long fight the full collections are the one figure with a target.
        Show("longest frame", longest.Whole, "ms", $"  {longest.Describe()}");
        ShowCollections("young (gen 0) collections inside frames", frames, frame => frame.Collected.Young);
        ShowCollections("gen 1 collections inside frames", frames, frame => frame.Collected.Middle);
        // Keeps just the frames with a full collection, so that the longest pause is taken from
        // those. The note stays empty when there are none, because Max throws on an empty list.
        var full = frames.Where(frame => frame.Collected.Full > 0).ToList();
        Check(
            "full (gen 2) collections inside frames",
            full.Sum(frame => frame.Collected.Full),
            0,
            note: full.Count == 0 ? "" : $"; pausing up to {full.Max(frame => frame.Paused):0.0} ms"
        );
    }

    /// <summary>
    /// Sums the collections that count picks out, and gives the range of pauses over the frames
    /// that had any. Frames without one are left out, or they would pull the shortest pause down.
    /// </summary>
    private static void ShowCollections(string what, List<FrameCost> frames, Func<FrameCost, int> count)
    {
        var within = frames.Where(frame => count(frame) > 0).ToList();
        var pauses =
            within.Count == 0
                ? ""
                : $"pausing {within.Min(frame => frame.Paused):0.0} to {within.Max(frame => frame.Paused):0.0} ms";
        Show(what, within.Sum(count), "", pauses);
    }
}
