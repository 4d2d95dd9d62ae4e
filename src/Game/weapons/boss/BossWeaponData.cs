namespace Emberwing.Weapons;

/// <summary>One of a boss's fire patterns, with the damage of each of its bullets.</summary>
public sealed class BossWeaponData
{
    public BossWeaponType weaponType;
    public int damage;

    public BossWeaponData() { }

    public BossWeaponData(BossWeaponType type, int harm)
    {
        weaponType = type;
        damage = harm;
    }
}
