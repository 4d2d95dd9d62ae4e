namespace Emberwing.Weapons;

/// <summary>A gun of the player's side: its level, damage and rate. Subclasses only state their pattern.</summary>
public abstract class Weapon : Component
{
    public const int LowestLevel = 1;
    public const int TopLevel = 5;

    /// <summary>The factor on the wait between volleys, by level.</summary>
    private static readonly float[] RateArray = [1, 0.85f, 0.8f, 0.7f, 0.5f];

    /// <summary>The bullet of each level.</summary>
    public Template[] baseBullets = [];

    /// <summary>0 until a level has been applied.</summary>
    public int Level { get; private set; }

    /// <summary>The configured damage with the pilot's gain, before any buff.</summary>
    public long Power { get; private set; }

    /// <summary>The damage of each bullet, buffs included.</summary>
    public long damageNow { get; private set; }

    /// <summary>The seconds between volleys before the level's factor, buffs included.</summary>
    public float ShootInterval { get; private set; }

    /// <summary>The armour's factor on the wait between volleys.</summary>
    public float BuffUpRate { get; private set; } = 1;

    public float shootIntervalNow => ShootInterval * RateArray[LevelIndex];

    public Template usingBullet => baseBullets[LevelIndex];

    protected int LevelIndex => Math.Max(Level, LowestLevel) - 1;

    /// <summary>The armour effect that speeds this family of weapons up.</summary>
    protected abstract ArmorBuffType SpeedUp { get; }

    protected float ReloadTime => shootIntervalNow * BuffUpRate;

    /// <summary>The wait that closes a cycle; the only one that buffs shorten.</summary>
    protected Wait Reload => Wait.Seconds(ReloadTime);

    public static int ClampLevel(int level) => Math.Clamp(level, LowestLevel, TopLevel);

    /// <summary>Takes damage and rate from a table row; <paramref name="type"/> chooses the pilot's gain.</summary>
    public virtual void InitWeapon(BaseData data, ModuleType type)
    {
        Power = damageNow = data.GetHarm(type);
        ShootInterval = data.FireRate;
    }

    public void ChangeLevel(int level) => Level = level;

    /// <summary>Applies a buff. Both changes are fractions, and repeated ones compound.</summary>
    public void ChangeWeaponDamageAndShootRate(float damageChangePrecent, float shootChangePrecent)
    {
        ShootInterval *= 1 - shootChangePrecent;
        damageNow = (long)((1 + damageChangePrecent) * damageNow);
    }

    /// <summary>Starts the pattern from its beginning; the first volley leaves at once.</summary>
    public virtual void Shoot()
    {
        StopRoutines(nameof(WeaponShoot));
        Run(WeaponShoot(), nameof(WeaponShoot));
    }

    public virtual void StopShoot() => StopRoutines(nameof(WeaponShoot));

    /// <summary>The pattern.</summary>
    protected abstract IEnumerator<Wait> WeaponShoot();

    protected static int RandomTurn() => Rng.Range(0, 360);

    protected void Fire(Volley volley, float turn = 0, bool mirrored = false) =>
        volley.Fire(Owner.Position, damageNow, usingBullet, baseBullets, turn, mirrored);

    /// <summary>A pause that shortens as the level rises.</summary>
    protected Wait LevelPause(float seconds, float lessPerLevel) => Wait.Seconds(seconds - lessPerLevel * Level);

    /// <summary>Hears the armour's shell go up or down.</summary>
    protected virtual void ShellBuffUpRate(bool isOn, ArmorData armor)
    {
        if (!isOn)
            BuffUpRate = 1;
        else if (armor.BuffType == SpeedUp)
            BuffUpRate = armor.BuffVal;
    }

    protected virtual void Destory() => EventManager.PlayerShellEnabled.Unlisten(ShellBuffUpRate);

    protected override void OnCreate() => EventManager.PlayerShellEnabled.Listen(ShellBuffUpRate);

    protected sealed override void OnDestroy() => Destory();
}
