namespace Emberwing.Weapons;

/// <summary>A row of a weapon table.</summary>
public sealed record WeaponList(WeaponType weaponType, Template thisTypeWeapons);
