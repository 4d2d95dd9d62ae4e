namespace Emberwing.Weapons;

/// <summary>Holds the plane's second weapon.</summary>
public sealed class SecondWeaponController()
    : WeaponMount<SecondWeaponData>(WeaponAssets.SecondWeapons, ModuleType.SecondWeapon);
