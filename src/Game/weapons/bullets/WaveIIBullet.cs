namespace Emberwing.Weapons;

/// <summary>A bullet that can swing round in a tight curve.</summary>
public sealed class WaveIIBullet : SteeredBullet
{
    private const float TurnTime = 0.5f;

    public void StartRotation(float endValue) => Steer(Owner.TweenRotate(endValue, TurnTime));
}
