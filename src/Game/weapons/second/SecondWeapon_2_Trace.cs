namespace Emberwing.Weapons;

/// <summary>Two homing missiles.</summary>
public sealed class SecondWeapon_2_Trace : SecondWeapon
{
    private static readonly Volley Missiles = (LeftPod() + RightPod()).Then<TraceBullet>(missile =>
        missile.StartTracePlane()
    );

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Fire(Missiles);
            yield return Reload;
        }
    }
}
