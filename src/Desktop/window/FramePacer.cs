using System.Diagnostics;

namespace Emberwing.Desktop;

/// <summary>Turns real time into sixty steps a second, whatever the monitor's rate.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game carries on where it was, instead of racing to catch up.</summary>
    private const int MaxStepsAtOnce = 4;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Without this leeway, jitter on a 60 Hz monitor would give some frames two steps and others none.</summary>
    private static readonly TimeSpan Leeway = TimeSpan.FromMilliseconds(2);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan steppedTo;

    private TimeSpan Owed => clock.Elapsed - steppedTo;

    /// <summary>Sleeps until a step is due and returns how many are.</summary>
    public int WaitForSteps()
    {
        if (Step - Owed is var early && early > Leeway)
            System.Threading.Thread.Sleep(early);

        var steps = Math.Max(1, (int)((Owed - Leeway) / Step));
        steppedTo += Step * steps;
        return Math.Min(steps, MaxStepsAtOnce);
    }
}
