namespace Emberwing.Foundation;

/// <summary>Actions on real time, which the time scale does not hold back. They end when their owner is deactivated.</summary>
public static class Timer
{
    public static Routine Schedule(Component behaviour, float delay, Action task) =>
        behaviour.Run(Once(Wait.RealSeconds(delay), task));

    public static Routine NextFrame(Component behaviour, Action task) => behaviour.Run(Once(Wait.Frame, task));

    /// <summary>Runs the task at once and again after every delay, until stopped.</summary>
    public static Routine LoopTask(Component behaviour, float delay, Action task) =>
        behaviour.Run(Repeatedly(Wait.RealSeconds(delay), task));

    private static IEnumerator<Wait> Once(Wait wait, Action task)
    {
        yield return wait;
        task();
    }

    private static IEnumerator<Wait> Repeatedly(Wait wait, Action task)
    {
        while (true)
        {
            task();
            yield return wait;
        }
    }
}
