/*
 * Builds the sun and its flame bullet for Skill_8008, which places the sun, swells it and fires
 * the flames.
 */
using static Emberwing.Battle.SkillParts;

namespace Emberwing.Battle;

/// <summary>Newborn Sun.</summary>
internal static class SunTemplate
{
    /// <summary>
    /// Covers the 1 s swell, 50 volleys of 0.1 s and the 1 s shrink, 7 s in all, with 0.2 s to
    /// spare.
    /// </summary>
    private const float Lifetime = 7.2f;

    private static readonly Color Light = Color.Hex(0xA8ECFF);
    private static readonly Template Flame = new(
        nameof(SunFlame),
        () =>
            PlayerShots
                .Pooled(new SceneObject("Picture").With(new SpriteView(Art.Get("Skills/sun-flame"))), radius: 0.22f)
                .With(new SunFlame { DeSpwanByTime = true }, new Move { speed = new(0, 8) })
    );

    [Template("Skill/Skill_8008")]
    private static SceneObject Build()
    {
        // Hidden so that it does not show at the root before Skill_8008 has moved it ahead of the
        // plane. The root holds the very object that the skill animates.
        var sun = new SceneObject("Sun")
            .Hidden()
            .Holding(
                ShipParts.Glow(7, Palette.Blue.WithAlpha(0.6f)),
                ShipParts.Light("Ui/rays", 7.5f, Light.WithAlpha(0.6f)).With(Rotate.Spin(18)),
                Picture("sun-corona").With(Rotate.Spin(-50), new Flicker { Amount = new(0.07f), Speed = 11 }),
                Picture("sun").With(Rotate.Spin(35), Sparks(Light, rate: 45, speed: 8))
            );
        return Root(Lifetime, Light, new Skill_8008 { ballShowObject = sun, ballObj = Flame })
            .Holding(Wash(Palette.Night.WithAlpha(0.45f), Lifetime), sun);
    }
}
