/*
 * Serves as the target in weapon measurements: both kinds of hit add to running totals, which
 * LandedFire reads before and after its timed window.
 */
namespace Emberwing.Driver;

/// <summary>An enemy that only counts the hits it takes.</summary>
public sealed class PracticeTarget : BaseEnemy
{
    public int Hits { get; private set; }
    public double DamageTaken { get; private set; }

    public override void Hit(float value) => (Hits, DamageTaken) = (Hits + 1, DamageTaken + value);

    public override void Hit(BaseBullet bullet) => Hit(bullet.Power);

    public override void DestroyByPlayer() => Owner.Destroy();

    protected override void ShowLife() { }
}
