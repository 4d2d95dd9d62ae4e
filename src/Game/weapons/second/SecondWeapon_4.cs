namespace Emberwing.Weapons;

/// <summary>Two orbs that weave across each other.</summary>
public sealed class SecondWeapon_4 : SecondWeapon
{
    /// <summary>How far an orb swings from its pod towards the other side.</summary>
    private const float TargetX = 1.5f;

    private static readonly Volley Orbs =
        LeftPod().Then<SecondBullet_4>(orb => orb.StartLoopMove(orb.Owner.Position.X + TargetX))
        + RightPod().Then<SecondBullet_4>(orb => orb.StartLoopMove(orb.Owner.Position.X - TargetX));

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Fire(Orbs);
            yield return Reload;
        }
    }
}
