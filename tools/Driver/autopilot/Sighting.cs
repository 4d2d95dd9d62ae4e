namespace Emberwing.Driver;

/// <summary>Something on the field as a player sees it: a shape, and how it seems to be moving.</summary>
internal sealed class Sighting
{
    private (float Speed, float Course) misjudgement;

    public Sighting(Trigger trigger, (float Speed, float Course) misjudgement) => Begin(trigger, misjudgement);

    public Trigger Trigger { get; private set; } = null!;
    public Vector2 Position { get; private set; }
    public Vector2 Velocity { get; private set; }

    /// <summary>Seconds since it came into view.</summary>
    public float Age { get; private set; }

    /// <summary>Starts over on something that has just come into view.</summary>
    public void Begin(Trigger trigger, (float Speed, float Course) misjudged)
    {
        (Trigger, misjudgement) = (trigger, misjudged);
        (Position, Velocity, Age) = (trigger.Bounds.Center, Vector2.Zero, 0);
    }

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
