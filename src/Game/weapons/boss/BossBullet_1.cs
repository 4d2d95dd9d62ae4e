namespace Emberwing.Weapons;

/// <summary>A boss's straight or aimed bullet.</summary>
public class BossBullet_1 : BossBaseBullet, IAimedShot
{
    public void SetTarget() => this.AimAtPlane();
}
