namespace Emberwing.Foundation;

/// <summary>A repeating timer that its owner ticks once a frame; it counts game time when <paramref name="timeScale"/> is set.</summary>
public sealed class GameTimer(float time, Action action, bool timeScale = true)
{
    private float elapsed;

    /// <summary>The period in seconds.</summary>
    public float time { get; set; } = time;

    /// <summary>Fires at most once, however long the frame was.</summary>
    public void Tick()
    {
        elapsed += timeScale ? Clock.Delta : Clock.RealDelta;
        if (elapsed < time)
            return;
        elapsed = 0;
        action();
    }
}
