namespace Emberwing.Engine;

/// <summary>A fading streak behind a moving object.</summary>
public sealed class Trail : Line
{
    private readonly List<float> times = [];

    public Trail() => Tapers = true;

    /// <summary>How many game seconds of the object's path are shown.</summary>
    public float Duration { get; set; } = 0.2f;

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;
        var expired = 0;
        while (expired < times.Count && times[expired] < Clock.Time - Duration)
            expired++;
        times.RemoveRange(0, expired);
        Points.RemoveRange(0, expired);
        times.Add(Clock.Time);
        Points.Add(Owner.Position);
    }
}
