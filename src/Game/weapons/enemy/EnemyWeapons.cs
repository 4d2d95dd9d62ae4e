/*
 * Reads an enemy's fire patterns from a text and, at each StartShoot, runs one picked at random as
 * a routine. AnalyzingWeapon has to fill the list first, as an empty list fires nothing. PatternOf
 * turns the picked type into a method that sets the bullet, speed, angles and timing, and leaves
 * the volleys to helpers of the base class. Launch supplies the bullets themselves, scaled to the
 * level's speed.
 */
using System.Globalization;

namespace Emberwing.Weapons;

/// <summary>An enemy's gun: it fires one pattern each time its formation tells it to.</summary>
public sealed partial class EnemyWeapons : HostileWeapon
{
    private const int weapon_5_fireCount = 3;

    private static readonly float[] bulletZRotate = [-10, 0, 10];
    private static readonly float[] bulletZRotate_12 = [-7, 0, 7];
    private static readonly float[] bulletZRotate_13 = [0, 20];
    private static readonly float[] bulletZRotate_14 = [-50, -25, 0, 25, 50];
    private static readonly float[] bulletZRotate_15 = [-20, -10, 0, 10, 20];
    private static readonly Vector2[] Weapon_7_bulletpos = [new(-0.6f, 0.4f), new(0, 0.4f), new(0.6f, 0.4f)];
    private static readonly Vector2 Weapon_13_Target = new(0, -1);

    public required SceneObject enemyLaser_1 { get; init; }
    /// <summary>
    /// Entries are not merged, so a pattern listed twice is in the draw twice.
    /// </summary>
    public List<EnemyWeaponData> usingWeaponData { get; } = [];

    /// <summary>The level's factor on the speed of every bullet.</summary>
    public float bulletSpeedReduction => EnemySpawn.Ins.bulletSpeedReduction;

    /// <summary>Adds the entries of a text such as "1002,12.5;1005,40": each a pattern type and a damage.</summary>
    public void AnalyzingWeapon(string weaponDatas)
    {
        // Entries are added to those already read, so a second call extends the list rather than
        // replacing it.
        foreach (var entry in weaponDatas.Split(';'))
        {
            // Needs at least two fields and ignores further ones. An empty entry has only one, so
            // an empty text or a closing semicolon, as in "1002,12.5;", throws too.
            if (entry.Split(',') is not [var type, var damage, ..])
                throw new FormatException($"The weapon entry \"{entry}\" has no damage.");
            // The invariant culture reads "12.5" alike on every system, including those that write
            // decimals with a comma. The cast accepts unknown numbers, which PatternOf later turns
            // into no shot.
            usingWeaponData.Add(
                new()
                {
                    weaponType = (EnemyWeaponType)int.Parse(type, CultureInfo.InvariantCulture),
                    damage = float.Parse(damage, CultureInfo.InvariantCulture),
                }
            );
        }
    }

    public void StartShoot() => Shoot();

    protected override IHostileShot Launch(Template bullet, Vector2 position, float angle, float speed)
    {
        var shot = bullet.Spawn(position, angle).Require<EnemyBaseBullet>();
        // The factor is read at each launch, so a change during a pattern affects only the bullets
        // still to come.
        shot.speed = speed * bulletSpeedReduction;
        return shot;
    }

    /// <summary>
    /// Puts one frame of waiting before a pattern's first step, then passes on the pattern's own
    /// waits unchanged.
    /// </summary>
    private static IEnumerator<Wait> NextFrame(IEnumerator<Wait> pattern)
    {
        yield return Wait.Frame;
        while (pattern.MoveNext())
            yield return pattern.Current;
    }

    private void Shoot()
    {
        if (usingWeaponData.Count == 0)
            return;
        var entry = Rng.Pick(usingWeaponData);
        // Bullets carry whole damage, and MathF.Round takes halves to the even neighbour: 12.5
        // becomes 12, while 13.5 becomes 14.
        if (PatternOf(entry.weaponType) is { } pattern)
            Run(pattern((int)MathF.Round(entry.damage)));
    }

    /// <summary>
    /// Gives null for a number without a pattern, on which Shoot fires nothing. A new enum member
    /// needs a line here to have any effect.
    /// </summary>
    private Func<int, IEnumerator<Wait>>? PatternOf(EnemyWeaponType type) =>
        type switch
        {
            EnemyWeaponType.Single_1 => Weapon_1_Shoot,
            EnemyWeaponType.Circle => Weapon_2_Shoot,
            EnemyWeaponType.Single_3_Skew => Weapon_3_Shoot,
            EnemyWeaponType.Rotate => Weapon_4_Shoot,
            EnemyWeaponType.Split => Weapon_5_Shoot,
            EnemyWeaponType.Missile => Weapon_6_Shoot,
            EnemyWeaponType.Single_3_Line => Weapon_7_Shoot,
            EnemyWeaponType.Single_3_Side => Weapon_8_Shoot,
            EnemyWeaponType.Laser => Weapon_9_Shoot,
            EnemyWeaponType.Single_More => Weapon_10_Shoot,
            EnemyWeaponType.Single_NoTrace => Weapon_11_Shoot,
            EnemyWeaponType.Single_Five => Weapon_12_Shoot,
            EnemyWeaponType.SmallRotate => Weapon_13_Shoot,
            EnemyWeaponType.SingleLongLine => Weapon_14_Shoot,
            EnemyWeaponType.Single_FiveII => Weapon_15_Shoot,
            _ => null,
        };

    private IEnumerator<Wait> Weapon_1_Shoot(int damage) =>
        Volleys(1, wait: 0.5f, new(enemyBullet0, damage, Speed: 3, Aimed: true), Straight);

    private IEnumerator<Wait> Weapon_2_Shoot(int damage)
    {
        // Drawn once, outside the repeated step, so all eight rings share one random turn; drawn
        // inside, each ring would be turned differently.
        var turn = Rng.Range(0, 360);
        return Repeat(8, wait: 0.3f, _ => Volley(new(enemyBullet_2, damage, Speed: 3), Ring, turn));
    }

    private IEnumerator<Wait> Weapon_3_Shoot(int damage) =>
        Volleys(5, wait: 0.2f, new(enemyBullet, damage, Speed: 2, Aimed: true), bulletZRotate);

    /// <summary>
    /// The turn grows by 5 degrees with each volley, so the whole figure rotates as the pattern
    /// goes on.
    /// </summary>
    private IEnumerator<Wait> Weapon_4_Shoot(int damage) =>
        Repeat(30, wait: 0.2f, i => Volley(new(enemyBullet10, damage, Speed: 5), Weapon_4_Rotate, turn: 5 * i));

    /// <summary>
    /// Takes the first three of the shared angles. This count is of the large bullets; how many
    /// fragments each bursts into is set by the bullet's own fireCount.
    /// </summary>
    private IEnumerator<Wait> Weapon_5_Shoot(int damage) =>
        Volleys(1, wait: 2, new(enemyBullet2, damage, Speed: 2), bullet2ZRotate[..weapon_5_fireCount], bullet2pos);

    private IEnumerator<Wait> Weapon_6_Shoot(int damage) =>
        Repeat(1, wait: 2, _ => FireMissiles(new(enemyBullet3, damage, Speed: -2)));

    private IEnumerator<Wait> Weapon_7_Shoot(int damage) =>
        Volleys(2, wait: 0.4f, new(enemyBullet4, damage, Speed: -3), Weapon_7_Rotate, Weapon_7_bulletpos);

    private IEnumerator<Wait> Weapon_8_Shoot(int damage) =>
        Volleys(6, wait: 0.5f, new(enemyBullet8, damage, Speed: 4), Weapon_8_bulletZRotate, Weapon_8_bulletpos);

    private IEnumerator<Wait> Weapon_9_Shoot(int damage) => WarnAndBurn(enemyLaser_1);

    private IEnumerator<Wait> Weapon_10_Shoot(int damage)
    {
        Ammo ammo = new(enemyBullet5, damage, Speed: 2, Aimed: true);
        // The offset is drawn inside the step, so each of the five shots starts from another
        // point, up to 0.5 to either side and up to 0.3 lower in y.
        return Repeat(5, wait: 0.2f, _ => Fire(ammo, 0, new(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.3f, 0))));
    }

    private IEnumerator<Wait> Weapon_11_Shoot(int damage) =>
        NextFrame(Volleys(1, wait: 0, new(enemyBullet11, damage, Speed: 4, Aimed: true), Straight));

    private IEnumerator<Wait> Weapon_12_Shoot(int damage) =>
        NextFrame(Volleys(2, wait: 1, new(enemyBullet6, damage, Speed: 3, Aimed: true), bulletZRotate_12));

    private IEnumerator<Wait> Weapon_13_Shoot(int damage)
    {
        return Repeat(10, wait: 0.15f, Pair);

        void Pair(int volley)
        {
            // Each bullet is fired at its angle and then given the fixed Weapon_13_Target instead
            // of the plane. SetTarget is not on the type that Fire returns, hence the cast, which
            // throws if enemyBullet13 is ever built around another component.
            foreach (var angle in bulletZRotate_13)
                ((EnemyBullet_1)Fire(new(enemyBullet13, damage, Speed: 3), angle)).SetTarget(Weapon_13_Target);
        }
    }

    private IEnumerator<Wait> Weapon_14_Shoot(int damage) =>
        Sweeps(2, new(enemyBullet7, damage, Speed: 4), bulletZRotate_14);

    private IEnumerator<Wait> Weapon_15_Shoot(int damage) =>
        Volleys(3, wait: 0.4f, new(enemyBullet9, damage, Speed: 4, Aimed: true), bulletZRotate_15);
}
