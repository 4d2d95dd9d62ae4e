namespace Emberwing.Weapons;

/// <summary>An enemy's straight or aimed bullet.</summary>
public sealed class EnemyBullet_1 : EnemyBaseBullet, IAimedShot
{
    private const float LongestFlight = 10;

    // A countdown rather than a delayed call: these come by the hundred.
    private float flightLeft = LongestFlight;

    public void SetTarget() => this.AimAtPlane();

    public void SetTarget(Vector2 targetPos) => this.AimAt(targetPos);

    protected override void OnFrame()
    {
        base.OnFrame();
        flightLeft -= Clock.Delta;
        if (flightLeft <= 0)
            DestroySelf();
    }
}
