namespace Emberwing.Battle;

/// <summary>Drifts its object from point to point on a circle about where it started, in its parent's units.</summary>
public sealed class UIRandomMove : Component
{
    private Vector2 originPos;
    private Vector2 destination;
    private Vector2 startPos;
    private float distance;
    private float timer;

    public float Radius { get; set; } = 1;

    /// <summary>How near a goal counts as reached.</summary>
    public float offset { get; set; } = 0.1f;

    public float Speed { get; set; } = 0.5f;

    protected override void OnStart() => originPos = startPos = destination = Owner.LocalPosition;

    protected override void OnFrame()
    {
        if (Vector2.Distance(Owner.LocalPosition, destination) < offset)
        {
            PickGoal();
            return;
        }
        timer += Clock.Delta;
        var share = distance > 0 ? Maths.Clamp01(timer * Speed / distance) : 1;
        Owner.LocalPosition = Vector2.Lerp(startPos, destination, share);
    }

    private void PickGoal()
    {
        startPos = Owner.LocalPosition;
        destination = originPos + Maths.Heading(-Rng.Range(0, 360)) * Radius;
        distance = Vector2.Distance(startPos, destination);
        timer = 0;
    }
}
