/*
 * Flies as its base does until a fuse lit at creation runs out, then splits into a ring of bullets
 * spawned from bullet1.
 */
namespace Emberwing.Weapons;

/// <summary>An enemy's bullet that bursts into a ring.</summary>
public sealed class EnemyBullet_2 : EnemyBaseBullet
{
    private const float Fuse = 1;
    private const float RingSpeed = 2.2f;

    public required Template bullet1 { get; init; }
    public int fireCount { get; init; } = HostileShots.DefaultRing;

    public void GenerateSmallBullet() =>
        this.Split(fireCount, RingSpeed, angle => bullet1.Spawn(Owner.Position, angle));

    /// <summary>
    /// DestroySelf cancels pending calls, so a bullet that ends within the second does not burst.
    /// </summary>
    protected override void OnCreate() => After(Fuse, GenerateSmallBullet);
}
