namespace Emberwing.Weapons;

/// <summary>An enemy's bullet, made for one flight; on its own, a part of a beam.</summary>
public class EnemyBaseBullet : Component, IHostileShot
{
    public int damage { get; set; } = HostileShots.DefaultDamage;
    public Vector2 targetDir { get; set; } = -Vector2.UnitY;
    public float speed { get; set; } = HostileShots.DefaultSpeed;
    public bool DontDestroy { get; init; }

    public void DestroySelf()
    {
        CancelCalls();
        StopRoutines();
        Owner.Destroy();
    }

    void IHostileShot.End() => DestroySelf();

    protected override void OnFrame() => this.Fly();

    protected override void OnTriggerEnter(Trigger other) => this.Touch(other);
}
