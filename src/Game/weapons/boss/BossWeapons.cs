/*
 * Fires a boss's patterns as coroutines. StartShoot stores the list and starts the Shoot loop,
 * which keeps passing a random entry to StartPattern; PatternOf turns its type into a method, and
 * that method's routine then runs on its own beside the loop. The patterns are mostly settings for
 * volley helpers inherited from HostileWeapon, and their pooled bullets are made in Launch.
 * Patterns wrapped in HoldingStill also stop the boss while they last.
 */
namespace Emberwing.Weapons;

/// <summary>A boss's gun: every <see cref="ShootRate"/> seconds it starts a random pattern of its list.</summary>
public sealed partial class BossWeapons : HostileWeapon
{
    private const int SpiralTop = 200;
    private const int WaveTop = 9;

    private static readonly float[] bulletZRotate = [-5, 0, 5];
    private static readonly Vector2[] bulletpos = [new(-0.4f, 0.4f), new(0, 0.4f), new(0.4f, 0.4f)];
    private static readonly Vector2[] Weapon_7_bulletpos = [new(-0.5f, 0.4f), new(0, 0.4f), new(0.5f, 0.4f)];
    private static readonly float[] bulletZRotate_10 = [-21, -14, -7, 0, 7, 14];
    private static readonly float[] bulletZRotate_11 = [-50, -40, -30, -20, -10, 0, 10, 20, 30, 40];
    private static readonly float[] Weapon_14_Rotate = [0, 90, 180, 270];
    private static readonly float[] Weapon_14_Fan = [0, 10, 20, 30, 40];
    private static readonly float[] Weapon_15_Rotate = [30, 90, 150, 210, 270, 330];

    public required SceneObject bossLaser_1 { get; init; }
    public List<BossWeaponData> usingWeaponData { get; private set; } = [];

    /// <summary>Seconds between picks. Patterns that last longer overlap.</summary>
    public float ShootRate { get; private set; }

    /// <summary>
    /// Looked up on each use and possibly null, so callers must cope with there being no boss.
    /// </summary>
    private static Boss? Wielder => BossSpawnController.Current?.boss;

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so later changes to it count from the next pick.
    /// </summary>
    public void StartShoot(List<BossWeaponData> bossWeaponList, float shootRate)
    {
        (usingWeaponData, ShootRate) = (bossWeaponList, shootRate);
        Run(Shoot());
    }

    /// <summary>Starts one pattern; an unknown type fires nothing.</summary>
    public void StartPattern(BossWeaponData entry)
    {
        if (PatternOf(entry.weaponType) is { } pattern)
            Run(pattern(entry.damage));
    }

    protected override IHostileShot Launch(Template bullet, Vector2 position, float angle, float speed)
    {
        // The template must carry a BossBaseBullet. Speed is set on every launch because a pooled
        // bullet still has the value of its last use.
        var shot = BulletPool.Ins.Spawn(bullet, position, angle).Require<BossBaseBullet>();
        shot.speed = speed;
        return shot;
    }

    /// <summary>Counts 0, 1, … top, top − 1, … 1 and starts again.</summary>
    private static int UpAndDown(int step, int top) => top - Math.Abs(step % (2 * top) - top);

    /// <summary>
    /// Steps the inner pattern by hand and passes on its waits, so the boss is released right after
    /// the pattern's last step. Being an iterator, it stops the boss when the routine first runs,
    /// not when it is created.
    /// </summary>
    private static IEnumerator<Wait> HoldingStill(IEnumerator<Wait> pattern)
    {
        Wielder?.StopMove();
        while (pattern.MoveNext())
            yield return pattern.Current;
        Wielder?.ContinueMove();
    }

    private IEnumerator<Wait> Shoot()
    {
        yield return Wait.Frame;
        // The first pattern also waits a full ShootRate.
        yield return Wait.Seconds(ShootRate);
        // Checked before each pick, as there must be an entry to choose from. Once the list is
        // empty the loop ends, and refilling the list does not restart it.
        while (usingWeaponData.Count > 0)
        {
            StartPattern(Rng.Pick(usingWeaponData));
            yield return Wait.Seconds(ShootRate);
        }
    }

    /// <summary>
    /// Returns the method without calling it, so StartPattern can pass in the entry's damage.
    /// </summary>
    private Func<int, IEnumerator<Wait>>? PatternOf(BossWeaponType type) =>
        type switch
        {
            BossWeaponType.Single_1 => Weapon_1_Shoot,
            BossWeaponType.Circle => Weapon_2_Shoot,
            BossWeaponType.Single_3_Skew => Weapon_3_Shoot,
            BossWeaponType.Rotate => Weapon_4_Shoot,
            BossWeaponType.Split => Weapon_5_Shoot,
            BossWeaponType.Missile => Weapon_6_Shoot,
            BossWeaponType.Single_3_Line => Weapon_7_Shoot,
            BossWeaponType.Single_3_Side => Weapon_8_Shoot,
            BossWeaponType.Laser => Weapon_9_Shoot,
            BossWeaponType.Radian => Weapon_10_Shoot,
            BossWeaponType.Wave => Weapon_11_Shoot,
            BossWeaponType.RotateSelf => Weapon_12_Shoot,
            BossWeaponType.SideWave => Weapon_13_Shoot,
            BossWeaponType.FiveRandomShoot => Weapon_14_Shoot,
            BossWeaponType.Hexagon => Weapon_15_Shoot,
            _ => null,
        };

    private IEnumerator<Wait> Weapon_1_Shoot(int damage) =>
        Volleys(8, wait: 0.5f, new(bossBullet0, damage, Speed: 6, Aimed: true), Straight);

    private IEnumerator<Wait> Weapon_2_Shoot(int damage) =>
        HoldingStill(Volleys(6, wait: 0.3f, new(bossBullet, damage, Speed: 3), Ring));

    private IEnumerator<Wait> Weapon_3_Shoot(int damage) =>
        Volleys(10, wait: 0.2f, new(bossBullet, damage, Speed: 5), bulletZRotate, bulletpos);

    /// <summary>
    /// Ninety volleys, each turned one degree further than the last, make the pattern sweep a
    /// quarter turn.
    /// </summary>
    private IEnumerator<Wait> Weapon_4_Shoot(int damage) =>
        HoldingStill(Repeat(90, wait: 0.02f, i => Volley(new(bossBullet, damage, Speed: 6), Weapon_4_Rotate, turn: i)));

    /// <summary>
    /// Only the large bullet is fired here; it bursts into Shard bullets by its own fuse.
    /// </summary>
    private IEnumerator<Wait> Weapon_5_Shoot(int damage) =>
        Volleys(1, wait: 2, new(bossBullet2, damage, Speed: 2), bullet2ZRotate, bullet2pos);

    private IEnumerator<Wait> Weapon_6_Shoot(int damage) =>
        HoldingStill(Repeat(1, wait: 1, _ => FireMissiles(new(bossBullet3, damage, Speed: -2))));

    private IEnumerator<Wait> Weapon_7_Shoot(int damage) =>
        Volleys(5, wait: 0.4f, new(bossBullet4, damage, Speed: -6), Weapon_7_Rotate, Weapon_7_bulletpos);

    private IEnumerator<Wait> Weapon_8_Shoot(int damage) =>
        HoldingStill(
            Volleys(8, wait: 0.2f, new(bossBullet, damage, Speed: 5), Weapon_8_bulletZRotate, Weapon_8_bulletpos)
        );

    /// <summary>
    /// Burns with the weapon's own beam, so nothing is taken from the pool.
    /// </summary>
    private IEnumerator<Wait> Weapon_9_Shoot(int damage) => WarnAndBurn(bossLaser_1);

    private IEnumerator<Wait> Weapon_10_Shoot(int damage) =>
        Volleys(5, wait: 0.3f, new(bossBullet10, damage, Speed: 3, Aimed: true), bulletZRotate_10);

    private IEnumerator<Wait> Weapon_11_Shoot(int damage) =>
        Sweeps(5, new(bossBullet11, damage, Speed: 5), bulletZRotate_11);

    private IEnumerator<Wait> Weapon_12_Shoot(int damage)
    {
        Ammo ammo = new(bossBullet12, damage, Speed: 3);
        // The 400 steps are one full climb and descent of UpAndDown: the factor is 0 at step 0,
        // 200 at step 200 and 1 at step 399. The spiral thus winds out from 10 degrees and then
        // back the same way.
        return HoldingStill(Repeat(2 * SpiralTop, wait: 0.01f, i => Fire(ammo, angles * UpAndDown(i, SpiralTop) + 10)));
    }

    private IEnumerator<Wait> Weapon_13_Shoot(int damage)
    {
        Ammo ammo = new(bossBullet13, damage, Speed: 4);
        // Five swings of 18 steps. Within one, the pair opens from 0 to 90 degrees on either side
        // at step 9 and has closed to 10 by step 17.
        return HoldingStill(Repeat(5 * 2 * WaveTop, wait: 0.02f, i => FirePair(ammo, 0, 10 * UpAndDown(i, WaveTop))));
    }

    private IEnumerator<Wait> Weapon_14_Shoot(int damage)
    {
        return Repeat(8, wait: 0.5f, Fans);

        void Fans(int volley)
        {
            foreach (var axis in Weapon_14_Rotate)
                Volley(new(bossBullet14, damage, Speed: 6), Weapon_14_Fan, turn: axis + Rng.Range(0, 180));
        }
    }

    private IEnumerator<Wait> Weapon_15_Shoot(int damage)
    {
        return HoldingStill(Repeat(8, wait: 0.04f, Rays));

        void Rays(int volley)
        {
            // The pair on each axis starts together and spreads by 4 degrees a volley, to 28 at
            // volley 7. With axes 60 degrees apart, neighbouring rays end only 4 degrees from each
            // other.
            foreach (var axis in Weapon_15_Rotate)
                FirePair(new(bossBullet15, damage, Speed: 3), axis, -4 * volley);
        }
    }

    /// <summary>
    /// Fires two shots mirrored about the axis. The sign of apart only swaps their order, and at 0
    /// both take the same angle.
    /// </summary>
    private void FirePair(Ammo ammo, float axis, float apart)
    {
        Fire(ammo, axis + apart);
        Fire(ammo, axis - apart);
    }
}
