namespace Emberwing.Weapons;

/// <summary>A boss's pooled bullet; on its own, a part of a beam.</summary>
public class BossBaseBullet : BaseBullet, IHostileShot
{
    public int damage { get; set; } = HostileShots.DefaultDamage;
    public Vector2 targetDir { get; set; } = -Vector2.UnitY;
    public float speed { get; set; } = HostileShots.DefaultSpeed;
    public bool DontDestroy { get; init; }

    void IHostileShot.End() => DestroySelf();

    protected override void OnFrame() => this.Fly();

    protected override void OnTriggerEnter(Trigger other) => this.Touch(other);
}
