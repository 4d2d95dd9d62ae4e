namespace Emberwing.Weapons;

/// <summary>Two sickles that curve out and cross ahead.</summary>
public sealed class SecondWeapon_1 : SecondWeapon
{
    private const float Swing = 50;

    private static readonly Volley Sickles =
        LeftPod(Swing).Then<SecondBullet_1>(sickle => sickle.StartRotation(-Swing))
        + RightPod(-Swing).Then<SecondBullet_1>(sickle => sickle.StartRotation(Swing));

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Fire(Sickles);
            yield return Reload;
        }
    }
}
