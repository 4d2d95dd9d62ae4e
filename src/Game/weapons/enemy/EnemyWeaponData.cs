namespace Emberwing.Weapons;

/// <summary>One of an enemy's fire patterns, with the damage of each of its bullets.</summary>
public sealed class EnemyWeaponData
{
    public EnemyWeaponType weaponType;
    public float damage;
}
