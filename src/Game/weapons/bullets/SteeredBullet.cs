namespace Emberwing.Weapons;

/// <summary>A bullet whose path a tween bends. The tween ends with the flight, so it cannot drag a recycled one.</summary>
public abstract class SteeredBullet : Bullet
{
    private Tween? tw;

    public override void DestroySelf()
    {
        base.DestroySelf();
        Steer(null);
    }

    protected override void OnDisable() => Steer(null);

    protected void Steer(Tween? tween)
    {
        tw?.Kill();
        tw = tween;
    }
}
