namespace Emberwing.Weapons;

/// <summary>
/// The moves that the patterns of bosses and enemies are made of. Angles are in the world: 0 fires straight down
/// (or at the target), and a positive angle turns that towards +x.
/// </summary>
public abstract class HostileWeapon : Component
{
    /// <summary>Degrees between the neighbours of a ring.</summary>
    protected const float angles = 10;

    private const int fireCount = 36;
    private const float RingStart = 30;
    private const int WarningBlinks = 5;
    private const float HalfBlink = 0.25f;
    private const float BeamTime = 2;
    private const float SweepStep = 0.1f;
    private const float TailFirst = 180;

    protected static readonly float[] Straight = [0];
    protected static readonly float[] Ring = [.. Enumerable.Range(0, fireCount).Select(i => angles * i + RingStart)];
    protected static readonly float[] Weapon_4_Rotate = [0, 90, 180, 270];
    protected static readonly float[] bullet2ZRotate = [0, -8, 8, -16, 16];
    protected static readonly Vector2[] bullet2pos =
    [
        new(0, 0),
        new(-0.5f, 0.5f),
        new(0.5f, 0.5f),
        new(-1, 1),
        new(1, 1),
    ];
    protected static readonly float[] Weapon_7_Rotate = [TailFirst, TailFirst, TailFirst];
    protected static readonly float[] Weapon_8_bulletZRotate = [-45, -30, -15, 15, 30, 45];
    protected static readonly Vector2[] Weapon_8_bulletpos =
    [
        new(0, 0.4f),
        new(0, 0),
        new(0, -0.4f),
        new(0, -0.4f),
        new(0, 0),
        new(0, 0.4f),
    ];

    private static readonly float[] bulletXPos = [-2.5f, -1.5f, -0.5f, 0.5f, 1.5f, 2.5f];

    /// <summary>The lane that blinks before the beam.</summary>
    public required SceneObject larserWaring { get; init; }

    /// <summary>Ends all fire for good. Bullets in flight fly on.</summary>
    public void StopShoot() => Owner.SetActive(false);

    /// <summary>Puts one bullet on the field and gives it its speed.</summary>
    protected abstract IHostileShot Launch(Template bullet, Vector2 position, float angle, float speed);

    protected IHostileShot Fire(Ammo ammo, float angle, Vector2 offset = default)
    {
        var shot = Launch(ammo.Bullet, Owner.Position + offset, angle, ammo.Speed);
        shot.damage = ammo.Damage;
        if (ammo.Aimed)
            ((IAimedShot)shot).SetTarget();
        return shot;
    }

    /// <summary>Fires a bullet at each angle of a table, all turned by <paramref name="turn"/>.</summary>
    protected void Volley(Ammo ammo, float[] table, float turn = 0, Vector2[]? offsets = null)
    {
        for (var k = 0; k < table.Length; k++)
            Fire(ammo, table[k] + turn, offsets?[k] ?? Vector2.Zero);
    }

    /// <summary>The same volley again and again.</summary>
    protected IEnumerator<Wait> Volleys(int count, float wait, Ammo ammo, float[] table, Vector2[]? offsets = null) =>
        Repeat(count, wait, _ => Volley(ammo, table, 0, offsets));

    /// <summary>Numbered steps, each followed by the wait.</summary>
    protected static IEnumerator<Wait> Repeat(int count, float wait, Action<int> step)
    {
        for (var i = 0; i < count; i++)
        {
            step(i);
            yield return Wait.Seconds(wait);
        }
    }

    /// <summary>Single shots through a table and back, with a beat's rest after each sweep.</summary>
    protected IEnumerator<Wait> Sweeps(int count, Ammo ammo, float[] table)
    {
        for (var sweep = 0; sweep < count; sweep++)
        {
            for (var i = 0; i < 2 * table.Length; i++)
            {
                Fire(ammo, table[Math.Min(i, 2 * table.Length - 1 - i)]);
                yield return Wait.Seconds(SweepStep);
            }
            yield return Wait.Seconds(SweepStep);
        }
    }

    /// <summary>A missile for each lane; they dive from left to right.</summary>
    protected void FireMissiles(Ammo ammo)
    {
        for (var k = 0; k < bulletXPos.Length; k++)
            ((IMissile)Fire(ammo, TailFirst)).MoveBullet(bulletXPos[k], k);
    }

    protected IEnumerator<Wait> WarnAndBurn(SceneObject beam)
    {
        for (var blink = 0; blink < WarningBlinks; blink++)
        {
            larserWaring.SetActive(true);
            yield return Wait.Seconds(HalfBlink);
            larserWaring.SetActive(false);
            yield return Wait.Seconds(HalfBlink);
        }
        beam.SetActive(true);
        foreach (var part in beam.GetAllInChildren<IHostileShot>())
            part.damage = HostileShots.BeamDamage;
        yield return Wait.Seconds(BeamTime);
        beam.SetActive(false);
    }

    /// <summary>What a pattern fires.</summary>
    protected readonly record struct Ammo(Template Bullet, int Damage, float Speed, bool Aimed = false);
}
