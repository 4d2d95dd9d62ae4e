namespace Emberwing.Weapons;

/// <summary>Two orbs that weave across each other.</summary>
public sealed class SecondWeapon_4 : SecondWeapon
{
    private const float Swing = 1.5f;

    private static readonly Volley Orbs =
        LeftPod().Then<SecondBullet_4>(orb => orb.StartLoopMove(orb.Owner.Position.X + Swing))
        + RightPod().Then<SecondBullet_4>(orb => orb.StartLoopMove(orb.Owner.Position.X - Swing));

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Fire(Orbs);
            yield return Reload;
        }
    }
}
