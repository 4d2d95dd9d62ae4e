namespace Emberwing.Engine;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class FrameClock
{
    /// <summary>Forgives rounding, so that a wait of 0.1 s is six frames and not seven.</summary>
    public const double Tolerance = 1e-4;

    private const double FrameLength = 1.0 / App.FramesPerSecond;
    private double fixedTime;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public double RealTime => Frame * FrameLength;
    public float Delta { get; private set; } = Clock.RealDelta;
    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }

    public void Advance()
    {
        Frame++;
        var speed = IsHeld ? 0 : Scale;
        Delta = Clock.RealDelta * speed;
        Time += FrameLength * speed;
    }

    public bool TakeFixedStep()
    {
        if (fixedTime + Clock.FixedDelta > Time + Tolerance)
            return false;
        fixedTime += Clock.FixedDelta;
        return true;
    }
}
