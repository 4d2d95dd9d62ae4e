namespace Emberwing.Weapons;

/// <summary>Two sickles that curve out and cross ahead.</summary>
public sealed class SecondWeapon_1 : SecondWeapon
{
    /// <summary>A sickle leaves outwards at this angle and ends at its opposite.</summary>
    private const float ZRotate = 50;

    private static readonly Volley Sickles =
        LeftPod(ZRotate).Then<SecondBullet_1>(sickle => sickle.StartRotation(-ZRotate))
        + RightPod(-ZRotate).Then<SecondBullet_1>(sickle => sickle.StartRotation(ZRotate));

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Fire(Sickles);
            yield return Reload;
        }
    }
}
