/*
 * Flies like any boss bullet until its fuse runs out, then splits into shots spawned from bullet1
 * at its own position.
 */
namespace Emberwing.Weapons;

/// <summary>A boss's bullet that bursts into a ring.</summary>
public sealed class BossBullet_2 : BossBaseBullet
{
    private const float Fuse = 2;
    private const float RingSpeed = 2;

    public required Template bullet1 { get; init; }
    public int fireCount { get; init; } = HostileShots.DefaultRing;

    public void GenerateSmallBullet() =>
        this.Split(fireCount, RingSpeed, angle => BulletPool.Ins.Spawn(bullet1, Owner.Position, angle));

    /// <summary>
    /// Armed on enabling, not on building, so a reused bullet gets a fresh fuse.
    /// </summary>
    protected override void OnEnable() => After(Fuse, GenerateSmallBullet);
}
