/*
 * Builds the battle's explosions out of layered particle bursts. Each template defers to Blast,
 * which sets smoke, fireballs, sparks, glow, ring, flash and debris around one point. Size scales
 * the whole burst, while pace stretches its time: lives grow with it and most speeds shrink, so a
 * slow blast covers much the same shape. The object removes itself when the burst is over. The hit
 * spark is a separate, much smaller effect that reuses the sparks.
 */
namespace Emberwing.Battle;

/// <summary>The explosions and the hit spark.</summary>
public static class Explosions
{
    /// <summary>
    /// The template for this path has no field of its own; All creates it directly, with the Plasma
    /// colours.
    /// </summary>
    public const string PlanePath = "Explosion/Explosion_2";

    /// <summary>An explosion is spawned this far above what blows up, and draws itself as far below.</summary>
    public static readonly Vector2 Lift = new(0, 1);

    public static readonly Template Small = new("Explosion/Explosion_1", () => Blast(0.8f, Fire));
    public static readonly Template Large = new("Explosion/Explosion_3", () => Blast(1.25f, Fire));

    /// <summary>One of the blasts that tear a boss apart; slow, so that several burn at once.</summary>
    public static readonly Template Hull = new("Explosion/Explosion_Boss", () => Blast(1.5f, Fire, pace: 1.9f));

    /// <summary>A boss's last blast.</summary>
    public static readonly Template Huge = new("Explosion/Explosion_4", () => Blast(3.4f, Fire, pace: 2));

    public static readonly Template Rock = new("Explosion/Explosion_Stone", () => Blast(0.85f, Dust));
    public static readonly Template Treasure = new("Explosion/Explosion_Bonus", () => Blast(0.75f, Gold));

    private static Colors Fire => new(Color.Hex(0xFFC860), Color.Hex(0xE8341C), Color.Hex(0x9A90A8));
    private static Colors Plasma => new(Color.Hex(0xA8ECFF), Color.Hex(0x2F5FE8), Color.Hex(0xC8D8F0));
    private static Colors Dust => new(Color.Hex(0xE8A868), Color.Hex(0x6A3820), Color.Hex(0xA08870));
    private static Colors Gold => new(Color.Hex(0xFFEC90), Color.Hex(0xFF9A20), Color.Hex(0xFFD040));

    [Template]
    private static IEnumerable<Template> All() =>
        [Small, Large, Hull, Huge, Rock, Treasure, new(PlanePath, () => Blast(2.2f, Plasma, pace: 1.8f))];

    /// <summary>
    /// One star and three sparks, gone within a quarter of a second: at a pace of 0.55 the longest
    /// spark lives 0.45 * 0.55, about 0.25 seconds.
    /// </summary>
    [Template(BulletHit.Path)]
    private static SceneObject HitSpark() =>
        new SceneObject { SortOrder = Layers.Effects }.With(
            new BulletHit(),
            new Particles(Art.Get("Effects/star"))
            {
                Burst = 1,
                Life = (0.1f, 0.14f),
                Size = (0.32f, 0.5f),
                Area = new(0.3f),
                EndScale = 1.4f,
                Color = Color.Hex(0xFFC860),
                Additive = true,
            },
            Sparks(3, Color.Hex(0xFFD070), pace: 0.55f)
        );

    /// <summary>A burst about one unit across, scaled by <paramref name="size"/>; a higher pace lasts longer.</summary>
    private static SceneObject Blast(float size, Colors colors, float pace = 1)
    {
        // The offset belongs to the outer object and is not scaled with the burst, so even the
        // blast of size 3.4 is drawn exactly one unit below its spawn point.
        var burst = new SceneObject("Burst") { LocalPosition = -Lift }.Scaled(size);
        // The counts and lives of these layers follow pace: at a pace of 2 there are 20 sparks
        // instead of 10, and the flash lasts 0.3 seconds instead of 0.15.
        burst.With(
            Smoke(pace),
            Fireballs(colors, pace),
            Sparks((int)(10 * pace), colors.Core, pace),
            Swell("Effects/glow", 1.6f, 1.5f, 0.35f * pace, colors.Rim.WithAlpha(0.8f)),
            Swell("Effects/ring", 0.35f, 6, 0.38f * pace, colors.Core.WithAlpha(0.8f)),
            Swell("Effects/flash", 1.2f, 1.7f, 0.15f * pace, Color.White)
        );
        Sprite[] shards = [Art.Get("Effects/debris-1"), Art.Get("Effects/debris-2"), Art.Get("Effects/debris-3")];
        // The debris has its own child, so MulMatParticle shares an object with these particles
        // and not with the smoke or the fireballs.
        burst.AddChild("Debris").With(new MulMatParticle { mats = shards }, Debris(colors.Debris, pace));
        // The longest-lived particles, smoke and debris, last at most 0.9 * pace, so the object
        // goes just after them: at a pace of 2 they end by 1.8 seconds and it is destroyed at 2. A
        // longer particle life needs a longer delay here.
        return new SceneObject { SortOrder = Layers.Effects }
            .With(new AutoDestroy { delay = pace })
            .Holding(burst);
    }

    /// <summary>One picture that grows and fades.</summary>
    internal static Particles Swell(string picture, float size, float growth, float life, Color color) =>
        new(Art.Get(picture))
        {
            Burst = 1,
            Life = (life, life),
            Size = (size, size),
            EndScale = growth,
            Color = color,
            Additive = true,
        };

    /// <summary>
    /// Speed is divided by pace and gravity by its square, so that the path keeps its length while
    /// time stretches. At a pace of 1 the oldest puff sinks 0.5 * 1.2 * 0.9 * 0.9, about 0.49; at a
    /// pace of 2 it sinks 0.5 * 0.3 * 1.8 * 1.8, the same.
    /// </summary>
    private static Particles Smoke(float pace) =>
        new(Art.Get("Effects/smoke"))
        {
            Burst = 4,
            Life = (0.6f * pace, 0.9f * pace),
            Speed = (0.3f / pace, 0.8f / pace),
            Size = (0.45f, 0.7f),
            Spin = (-60, 60),
            Area = new(0.4f),
            Gravity = new(0, -1.2f / pace / pace),
            EndScale = 1.9f,
            Color = Color.Hex(0x3A3444, 0.55f),
        };

    /// <summary>
    /// Size is divided by pace too, because the slow blasts are also the large ones. In the blast
    /// of size 3.4 and pace 2 the biggest shard measures 0.22 / 2 * 3.4, about 0.37, where it would
    /// otherwise be 0.75. The count is cut to a whole number: 7 * 1.9 = 13.3 gives 13.
    /// </summary>
    private static Particles Debris(Color color, float pace) =>
        new(Art.Get("Effects/debris-1"))
        {
            Burst = (int)(7 * pace),
            Life = (0.5f * pace, 0.9f * pace),
            Speed = (1.5f / pace, 3.4f / pace),
            Size = (0.12f / pace, 0.22f / pace),
            Spin = (-540, 540),
            Gravity = new(0, -2 / pace / pace),
            Drag = 2 / pace,
            Color = color,
        };

    /// <summary>
    /// Each ball goes from the core colour to a fully transparent rim colour, so it cools as it
    /// fades.
    /// </summary>
    private static Particles Fireballs(Colors colors, float pace) =>
        new(Art.Get("Effects/fireball"))
        {
            Burst = (int)(6 * pace),
            Life = (0.28f * pace, 0.5f * pace),
            Speed = (0.5f / pace, 1.6f / pace),
            Size = (0.35f, 0.6f),
            Spin = (-120, 120),
            Area = new(0.3f),
            Drag = 4 / pace,
            EndScale = 1.6f,
            Color = colors.Core.WithAlpha(0.85f),
            EndColor = colors.Rim.WithAlpha(0),
            Additive = true,
        };

    /// <summary>
    /// Unlike the other layers, speed and drag ignore pace. The sparks of a slow blast live longer
    /// at the same speed and therefore fly farther.
    /// </summary>
    private static Particles Sparks(int count, Color color, float pace) =>
        new(Art.Get("Effects/spark"))
        {
            Burst = count,
            Life = (0.25f * pace, 0.45f * pace),
            Speed = (2.5f, 5.5f),
            Size = (0.06f, 0.1f),
            Drag = 4,
            EndScale = 0.4f,
            FacesMotion = true,
            Color = color,
            Additive = true,
        };

    /// <summary>
    /// Core tints fireballs, sparks and ring; Rim is what the fireballs fade towards and the colour
    /// of the glow; Debris tints the shards. Smoke and flash have fixed colours.
    /// </summary>
    private readonly record struct Colors(Color Core, Color Rim, Color Debris);
}
