namespace Emberwing.Battle;

/// <summary>Pieces that the templates of the skills share.</summary>
internal static class SkillParts
{
    private const float WashTime = 0.4f;

    /// <summary>A picture from "Skills/".</summary>
    public static SceneObject Picture(string name) =>
        new SceneObject(name).With(new SpriteView(Art.Get("Skills/" + name)));

    /// <summary>A skill's root: it announces itself with a shock ring from the plane, and is gone after its time.</summary>
    public static SceneObject Root(float lifetime, Color color, UltimateSkill skill) =>
        new SceneObject { SortOrder = Layers.Skills }
            .With(skill, new AutoDestroy { delay = lifetime })
            .Holding(Shock(color).With(new Cue(0, flash => flash.Position = Player.Ins.Owner.Position)));

    /// <summary>Rings, a flash and a spray of sparks.</summary>
    public static SceneObject Shock(Color color) =>
        new SceneObject("Shock").With(
            Explosions.Swell("Effects/glow", 7, 2.5f, 0.5f, color.WithAlpha(0.55f)),
            Explosions.Swell("Skills/cast-ring", 0.8f, 14, 0.7f, color),
            Explosions.Swell("Skills/cast-ring", 0.5f, 9, 0.5f, Color.White),
            Explosions.Swell("Effects/flash", 2, 2, 0.25f, Color.White),
            Sparks(color, burst: 28, speed: 11)
        );

    public static Particles Sparks(Color color, int burst = 0, float rate = 0, float speed = 4) =>
        new(Art.Get("Effects/spark"))
        {
            Burst = burst,
            Rate = rate,
            Life = (0.25f, 0.5f),
            Speed = (speed / 2, speed),
            Size = (0.08f, 0.14f),
            Drag = 3,
            EndScale = 0.4f,
            FacesMotion = true,
            Color = color,
            Additive = true,
        };

    /// <summary>Colours the map for a while. It lies under the ships, so that enemy shots stay easy to see.</summary>
    public static SceneObject Wash(Color color, float duration) =>
        new SceneObject("Wash") { SortOrder = Layers.SlowMotionMask - 1, Alpha = 0 }.With(
            new SpriteView(Sprite.White) { Size = new(30), Color = color },
            new Cue(0, wash => wash.TweenFade(1, WashTime)),
            new Cue(duration - WashTime, wash => wash.TweenFade(0, WashTime))
        );

    public static Trail Streak(Color color, float width, float duration) =>
        new()
        {
            Sprite = Art.Get("Skills/arc"),
            Width = width,
            Duration = duration,
            Color = color,
            Additive = true,
        };
}
