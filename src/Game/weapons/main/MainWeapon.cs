namespace Emberwing.Weapons;

/// <summary>A plane's own gun.</summary>
public abstract class MainWeapon : Weapon
{
    protected sealed override ArmorBuffType SpeedUp => ArmorBuffType.MainWeaponShootRateUp;
}
