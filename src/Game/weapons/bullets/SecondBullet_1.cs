namespace Emberwing.Weapons;

/// <summary>A bullet that can swing round in a wide curve.</summary>
public class SecondBullet_1 : SteeredBullet
{
    private const float TurnTime = 0.8f;

    public void StartRotation(float endValue) => Steer(Owner.TweenRotate(endValue, TurnTime));
}
