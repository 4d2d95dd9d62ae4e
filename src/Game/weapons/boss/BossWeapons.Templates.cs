/*
 * Holds the bullet templates that the boss patterns fire and assembles the weapon's scene object.
 * Plain and Trailed give each template a function that builds a new bullet, and BulletPool spawns
 * from the templates when a pattern fires. The laser is different: Create builds its beam and
 * warning once, hidden, as children of the weapon.
 */
namespace Emberwing.Weapons;

public sealed partial class BossWeapons
{
    /// <summary>
    /// Shared by the warning and the beam, so the warning marks the width that will burn.
    /// </summary>
    private const float BeamWidth = 0.5f;

    // The pool resets nothing, so aimed bullets and a split's children never share a template with any other.
    private static readonly Template Shard = Plain("BossBullet2_Shard", ShotLook.SmallOrb);
    private static readonly Template bossBullet0 = new("BossBullet0", Trailed);
    /// <summary>
    /// Shared by the Circle, Single_3_Skew, Rotate and Single_3_Side patterns, which can share it
    /// because none of them aims.
    /// </summary>
    private static readonly Template bossBullet = Plain("BossBullet", ShotLook.Orb);
    private static readonly Template bossBullet2 = new(
        "BossBullet2",
        () => ShotLook.BigOrb.Build(new BossBullet_2 { bullet1 = Shard })
    );
    private static readonly Template bossBullet3 = new(
        "BossBullet3",
        () => ShotLook.Missile.Build(new BossBullet_3 { DeSpwanByTime = true })
    );
    private static readonly Template bossBullet4 = Plain("BossBullet4", ShotLook.Needle);
    private static readonly Template bossBullet10 = Plain("BossBullet10", ShotLook.Crescent);
    private static readonly Template bossBullet11 = Plain("BossBullet11", ShotLook.Diamond);
    private static readonly Template bossBullet12 = Plain("BossBullet12", ShotLook.Petal);
    private static readonly Template bossBullet13 = Plain("BossBullet13", ShotLook.MagentaOrb);
    private static readonly Template bossBullet14 = Plain("BossBullet14", ShotLook.Star);
    private static readonly Template bossBullet15 = Plain("BossBullet15", ShotLook.Dart);

    /// <summary>Builds the weapon's object, to be placed on a boss with its up axis along the nose.</summary>
    public static BossWeapons Create()
    {
        // The beam's damaging part belongs to the weapon and not to the pool, so it is flagged to
        // outlast hits and despawning.
        var burn = new BossBaseBullet { DontDestroy = true, DontNeedDeSpawn = true };
        var beam = HostileBeams.Beam(burn, BeamWidth).Hidden();
        var warning = HostileBeams.Warning(BeamWidth).Hidden();
        return new SceneObject("BossWeapon")
            .Holding(warning, beam)
            .Add(new BossWeapons { bossLaser_1 = beam, larserWaring = warning });
    }

    private static Template Plain(string name, ShotLook look) =>
        new(name, () => look.Build(new BossBullet_1 { DeSpwanByTime = true }));

    private static SceneObject Trailed()
    {
        var trail = new Trail
        {
            Width = 0.16f,
            Color = Color.Hex(0xFF7A2A, 0.8f),
            Additive = true,
        };
        // The trail is needed in both places: attached to the object, and in trails so that
        // DestroySelf clears its streak before the bullet is used again.
        return ShotLook.Comet.Build(new BossBullet_Trail { DeSpwanByTime = true, trails = [trail] }).With(trail);
    }
}
