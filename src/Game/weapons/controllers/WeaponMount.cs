namespace Emberwing.Weapons;

/// <summary>Holds one weapon at a time, built from a table and levelled from 1 to 5.</summary>
public abstract class WeaponMount<TData>(string tablePath, ModuleType module) : Component
    where TData : BaseData
{
    public Weapon? UsingWeapon { get; private set; }

    private WeaponAssets weaponAssets => field ??= WeaponAssets.Load(tablePath);

    /// <summary>Replaces the weapon with that of a table row, and starts it if asked.</summary>
    public void InitWeapon(TData data, int weaponLevel, bool run)
    {
        UsingWeapon?.StopShoot();
        UsingWeapon?.Owner.Destroy();
        UsingWeapon = null;

        UsingWeapon = weaponAssets.GetWeaponByType(data.WeaponType).Spawn(Owner).Require<Weapon>();
        UsingWeapon.InitWeapon(data, module);
        ChangeWeaponLevel(weaponLevel);
        if (run)
            UsingWeapon.Shoot();
    }

    public void ChangeWeaponLevel(int change)
    {
        if (UsingWeapon is null)
            return;
        var level = Weapon.ClampLevel(UsingWeapon.Level + change);
        if (level == UsingWeapon.Level)
            return;
        UsingWeapon.ChangeLevel(level);
        OnLevelChanged(level);
    }

    public void StartShoot() => UsingWeapon?.Shoot();

    public void StopShoot() => UsingWeapon?.StopShoot();

    public void ChangeUsingWeaponDamageAndShootRate(float damageChangePrecent, float shootChangePrecent) =>
        UsingWeapon?.ChangeWeaponDamageAndShootRate(damageChangePrecent, shootChangePrecent);

    protected virtual void OnLevelChanged(int level) { }
}
