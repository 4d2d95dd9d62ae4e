namespace Emberwing.Battle;

/// <summary>Lets a pickup sink off the screen with a slight sideways drift.</summary>
public sealed class ItemRandomMove : Component
{
    private const float SinkSpeed = 2;
    private const float Floor = -8;
    private const float Jitter = 0.2f;
    private const float Reach = 4;

    private Vector2 destination;
    private float timer = float.PositiveInfinity;

    /// <summary>Seconds between two changes of course.</summary>
    public float MoveTime { get; set; } = 10;

    protected override void OnFrame()
    {
        if (timer >= MoveTime)
        {
            destination = new(Math.Clamp(destination.X + Rng.Range(-Jitter, Jitter), -Reach, Reach), Floor);
            timer = 0;
            return;
        }
        timer += Clock.Delta;
        Owner.Position = Maths.MoveTowards(Owner.Position, destination, SinkSpeed * Clock.Delta);
    }
}
