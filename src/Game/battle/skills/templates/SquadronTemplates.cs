/*
 * Builds two squadron skills out of a root, a plane template and a template for what the planes
 * fire. The skill component spawns the planes and runs their attack; the templates here only give
 * looks, hit boxes and lifetimes. Damage is not set here: Skill_1 passes it with each shot, and
 * Skill_4 writes it to the spawned Laser.
 */
using static Emberwing.Battle.SkillParts;

namespace Emberwing.Battle;

/// <summary>Air Support and Beam Squadron.</summary>
internal static class SquadronTemplates
{
    /// <summary>
    /// Must outlast the slowest plane: 0.4 s rise, up to 5.1 s attack, 1 s lingering and 1 s
    /// leaving make 7.5 s.
    /// </summary>
    private const float Lifetime = 8;

    private static readonly Color BeamColor = Color.Hex(0x4DFFE4);

    private static readonly Template Fighter = new("SupportFighter", () => Plane("support-fighter", Palette.Cyan));
    private static readonly Template BeamFighter = new("BeamFighter", () => Plane("beam-fighter", BeamColor));
    private static readonly Template Shot = new(
        "SupportShot",
        () => PlayerShots.Straight("Skills/support-shot", 16, 0.16f)
    );
    private static readonly Template Beam = new("SupportBeam", BuildBeam);

    [Template("Skill/Skill_8001")]
    private static SceneObject AirSupport() =>
        Root(Lifetime, Palette.Cyan, new Skill_1 { planeObj = Fighter, usingBullet = Shot });

    [Template("Skill/Skill_8004")]
    private static SceneObject BeamSquadron() =>
        Root(Lifetime, BeamColor, new Skill_4 { planeObj = BeamFighter, usingBullet = Beam })
            .Holding(Wash(Palette.Night.WithAlpha(0.45f), 5.8f));

    private static SceneObject Plane(string picture, Color flame) =>
        new SceneObject().Holding(
            new SceneObject("Contrail") { SortOffset = -1 }.With(Streak(flame.WithAlpha(0.7f), 0.5f, 0.35f)),
            ShipParts.Flame(-0.06f, -0.29f, 0.12f, flame),
            ShipParts.Flame(0.06f, -0.29f, 0.12f, flame),
            Picture(picture).Scaled(0.55f)
        );

    private static SceneObject BuildBeam()
    {
        // The beam's centre lies 6 above the plane, so half of this length, 5.8, puts its lower
        // end 0.2 above the plane.
        const float Length = 11.6f;
        const float HitWidth = 0.55f;
        var light = Picture("support-beam").With(new Flicker { Amount = new(0.14f, 0) });
        light.LocalScale = new(1, 1.12f);
        // Taking off BeamLift turns a height above the plane into the beam's own coordinates: 0.25
        // - 6 = -5.75.
        var muzzle = Picture("support-beam-flare")
            .At(0, 0.25f - Skill_4.BeamLift)
            .With(Rotate.Spin(240), new Flicker { Amount = new(0.15f) }, Sparks(Color.White, rate: 24));
        return new SceneObject { SortOffset = -1 }
            .With(new Laser { DontNeedDeSpawn = true }, Trigger.Box(TriggerLayers.PlayerShot, HitWidth, Length))
            .With(new Cue(0, beam => beam.TweenScale(Vector2.One, 0.15f).From(new Vector2(0.1f, 1))))
            .Holding(light, muzzle);
    }
}
