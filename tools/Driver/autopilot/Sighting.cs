namespace Emberwing.Driver;

/// <summary>Something on the field as a player sees it: a shape, and how it seems to be moving.</summary>
internal sealed class Sighting(Trigger trigger, (float Speed, float Course) misjudgement)
{
    public Trigger Trigger { get; } = trigger;
    public Vector2 Position { get; private set; } = trigger.Bounds.Center;
    public Vector2 Velocity { get; private set; }

    /// <summary>Seconds since it came into view.</summary>
    public float Age { get; private set; }

    public void Observe(float elapsed)
    {
        var position = Trigger.Bounds.Center;
        Velocity = ((position - Position) / elapsed * misjudgement.Speed).Rotated(misjudgement.Course);
        Position = position;
        Age += elapsed;
    }

    /// <summary>How far its edge will be from a point in <paramref name="seconds"/>, if it keeps its course.</summary>
    public float DistanceTo(Vector2 point, float seconds) => Trigger.DistanceTo(point - Velocity * seconds);
}
