/*
 * Builds the three lightning skills: two in which balls split and strike, and one in which bolts
 * fall from the sky. The skill components pick targets and deal the damage, while the templates
 * here supply the balls, arcs, bolts and weather. BallSkill and Orb serve both ball skills, and
 * Lightning draws the balls' arcs as well as the cage's bars. The times here must agree with the
 * waits in LightningBallSkill and Skill_8007, as nothing links them in code.
 */
using static Emberwing.Battle.SkillParts;

namespace Emberwing.Battle;

/// <summary>Tesla Triad, Storm Cage and Thunderfall.</summary>
internal static class StormTemplates
{
    private const float BallLifetime = 8.5f;
    /// <summary>
    /// Adds up the steps of LightningBallSkill: 1 s charge, 0.2 s before the first strike, 31
    /// strikes of 0.2 s and 0.3 s to meet make 7.7 s.
    /// </summary>
    private const float BallsMeetAfter = 7.7f;
    /// <summary>
    /// The 31 passes of Skill_8007 take 6.2 s, which leaves 0.4 s for the last bolts to fade.
    /// </summary>
    private const float ThunderLifetime = 6.6f;

    /// <summary>The middle of the triad's triangle, round which it spins.</summary>
    private const float TriadCentreY = 0.577f;

    private static readonly Color CageColor = Color.Hex(0xAB8CFF);

    private static readonly Template TeslaOrb = new("TeslaOrb", () => Orb("tesla-orb", Palette.Cyan));
    private static readonly Template CageOrb = new("CageOrb", () => Orb("cage-orb", CageColor));
    private static readonly Template CageBar = new("CageBar", () => Lightning(CageColor, stray: 0.6f, width: 0.5f));
    private static readonly Template Thunder = new("Thunder", BuildThunder);

    /// <summary>
    /// The corners lie at y = 0, 1.732 and 0, so their mean is 0.577. Skill_3 spins the root, and
    /// with the root elsewhere the triangle would swing round a point off its middle.
    /// </summary>
    [Template("Skill/Skill_8003")]
    private static SceneObject TeslaTriad() =>
        BallSkill(new Skill_3 { ballObj = TeslaOrb }, Palette.Cyan).At(0, TriadCentreY);

    [Template("Skill/Skill_8006")]
    private static SceneObject StormCage() =>
        BallSkill(new Skill_5006 { ballObj = CageOrb, barObj = CageBar }, CageColor);

    [Template("Skill/Skill_8007")]
    private static SceneObject Thunderfall() =>
        Root(ThunderLifetime, Palette.Blue, new Skill_8007 { thundObj = Thunder })
            .Holding(Wash(Palette.Night.WithAlpha(0.62f), ThunderLifetime), Rain());

    private static SceneObject BallSkill(LightningBallSkill skill, Color color)
    {
        // Stays hidden until the balls meet; the 0.8 s between BallsMeetAfter and BallLifetime are
        // left for it to play.
        var farewell = Shock(color).Hidden();
        return Root(BallLifetime, color, skill)
            .Holding(Wash(Palette.Night.WithAlpha(0.45f), BallsMeetAfter), farewell)
            .With(
                new Cue(
                    BallsMeetAfter,
                    _ =>
                    {
                        // Placed only now, because the triad's root has been spinning with its
                        // children until this moment.
                        farewell.Position = LightningBallSkill.MeetingPoint;
                        farewell.SetActive(true);
                    }
                )
            );
    }

    private static SceneObject Orb(string picture, Color color)
    {
        // Hidden until Discharge finds the UVChainLightning among the inactive children and
        // switches its owner on. The orb must hold one, or the skill fails there.
        var bolt = Lightning(color, stray: 1.7f, width: 0.8f).Hidden();
        var impact = new SceneObject("Impact")
            .With(Sparks(color, rate: 40), new Flicker { Amount = new(0.3f) })
            .Holding(ShipParts.Glow(1.5f, color.WithAlpha(0.5f)), ShipParts.Light("Effects/flash", 0.7f, Color.White));
        // The impact is a child of the bolt, so it is hidden and shown with it, and the lightning
        // also gets a reference to it.
        bolt.Holding(impact).Require<UVChainLightning>().impact = impact;
        return new SceneObject()
            .With(Streak(color.WithAlpha(0.8f), 0.6f, 0.3f))
            .Holding(
                ShipParts.Glow(2.4f, color.WithAlpha(0.7f)).With(new Flicker { Amount = new(0.12f) }),
                bolt,
                Picture(picture).Scaled(1.35f).With(Rotate.Spin(-420))
            );
    }

    private static SceneObject Lightning(Color color, float stray, float width)
    {
        // Stroke widths scale with the width argument: at 0.8 the coloured stroke is 0.288 wide
        // and the white core 0.08.
        Line Stroke(Color tint, float strokeWidth) =>
            new()
            {
                Sprite = Art.Get("Skills/arc"),
                Color = tint,
                Width = strokeWidth * width,
                Additive = true,
            };

        // The same two lines are attached to the object and handed to UVChainLightning, so the
        // component works on the lines that are drawn.
        Line[] strokes = [Stroke(color, 0.36f), Stroke(Color.White, 0.1f)];
        return new SceneObject("Lightning")
            .With(strokes)
            .With(
                new UVChainLightning
                {
                    lines = strokes,
                    displacement = stray,
                    detail = stray / 20,
                }
            );
    }

    private static SceneObject BuildThunder()
    {
        Sprite[] shapes = [Art.Get("Skills/thunderbolt-1"), Art.Get("Skills/thunderbolt-2")];
        // The pivot is the point in the picture where the bolt strikes.
        var bolt = new SceneObject("Bolt").Add(new SpriteView { Pivot = new(0.5f, 0.06f) });
        // Carries its own sort order, since Skill_8007 spawns it through HitEffectPool and names
        // no parent.
        return new SceneObject { SortOrder = Layers.Skills }
            .With(
                new Thunderbolt { bolt = bolt, shapes = shapes },
                Explosions.Swell("Effects/glow", 4, 1.4f, 0.3f, Palette.Blue.WithAlpha(0.35f)),
                Explosions.Swell("Skills/thunder-impact", 0.9f, 2, 0.3f, Color.White),
                Sparks(Palette.Cyan, burst: 6, speed: 6)
            )
            .Holding(bolt);
    }

    /// <summary>
    /// Emission stops at 6.1 s. A drop lives 0.45 s at most, so the last is gone by 6.55 s, just
    /// before the root's 6.6 s are over.
    /// </summary>
    private static SceneObject Rain() =>
        new SceneObject("Rain") { SortOrder = Layers.SlowMotionMask }
            .At(1, 3)
            .With(
                new Particles(Art.Get("Effects/spark"))
                {
                    Rate = 150,
                    Area = new(10, 14),
                    Direction = 168,
                    Spread = 2,
                    Speed = (13, 18),
                    Life = (0.3f, 0.45f),
                    Size = (0.07f, 0.13f),
                    FacesMotion = true,
                    Color = Palette.Muted.WithAlpha(0.5f),
                    Additive = true,
                },
                new Cue(ThunderLifetime - 0.5f, rain => rain.Require<Particles>().Stop())
            );
}
