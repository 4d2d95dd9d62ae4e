/*
 * Builds the bullet templates that the gun's patterns fire, and the gun's own object with its beam
 * and warning lane. The templates are static and shared between guns, while Create makes a new
 * beam and warning for each gun. Both start hidden and are handed to the component, so that the
 * laser pattern can use them.
 */
namespace Emberwing.Weapons;

public sealed partial class EnemyWeapons
{
    public const string Path = "Enemies/EnemyWeapon";

    private const float BeamWidth = 0.2f;

    private static readonly Template Shard = Plain("EnemyBullet2_Shard", ShotLook.SmallOrb);
    private static readonly Template enemyBullet0 = Plain("EnemyBullet0", ShotLook.Orb);
    private static readonly Template enemyBullet = Plain("EnemyBullet", ShotLook.Dart);
    /// <summary>
    /// Plain builds only EnemyBullet_1, so the bursting bullet has its own builder, which also
    /// gives it the template of its fragments.
    /// </summary>
    private static readonly Template enemyBullet2 = new(
        "EnemyBullet2",
        () => ShotLook.BigOrb.Build(new EnemyBullet_2 { bullet1 = Shard })
    );
    private static readonly Template enemyBullet3 = new(
        "EnemyBullet3",
        () => ShotLook.Missile.Build(new EnemyBullet_3())
    );
    private static readonly Template enemyBullet4 = Plain("EnemyBullet4", ShotLook.Needle);
    private static readonly Template enemyBullet5 = Plain("EnemyBullet5", ShotLook.Star);
    private static readonly Template enemyBullet6 = Plain("EnemyBullet6", ShotLook.MagentaOrb);
    private static readonly Template enemyBullet7 = Plain("EnemyBullet7", ShotLook.Diamond);
    private static readonly Template enemyBullet8 = Plain("EnemyBullet8", ShotLook.Crescent);
    private static readonly Template enemyBullet9 = Plain("EnemyBullet9", ShotLook.Chevron);
    private static readonly Template enemyBullet10 = Plain("EnemyBullet10", ShotLook.Petal);
    private static readonly Template enemyBullet11 = Plain("EnemyBullet11", ShotLook.Comet);
    private static readonly Template enemyBullet_2 = Plain("EnemyBullet_2", ShotLook.SmallOrb);
    private static readonly Template enemyBullet13 = Plain("EnemyBullet13", ShotLook.Hoop);

    /// <summary>Builds the weapon's object, to be placed on a ship with its up axis along the nose.</summary>
    [Template(Path)]
    public static SceneObject Create()
    {
        // Beam and warning take the same width, so the lane shown beforehand matches the one that
        // hurts.
        var beam = HostileBeams.Beam(new EnemyBaseBullet { DontDestroy = true }, BeamWidth).Hidden();
        var warning = HostileBeams.Warning(BeamWidth).Hidden();
        return new SceneObject("EnemyWeapon")
            .Holding(warning, beam)
            .With(new EnemyWeapons { enemyLaser_1 = beam, larserWaring = warning });
    }

    /// <summary>
    /// Weapon_13_Shoot casts its bullets to EnemyBullet_1 and so depends on the component chosen
    /// here.
    /// </summary>
    private static Template Plain(string name, ShotLook look) => new(name, () => look.Build(new EnemyBullet_1()));
}
