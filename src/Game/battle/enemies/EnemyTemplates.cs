/*
 * Registers the wave enemies by path and supplies the hull and burning flames that the bosses use
 * as well. Fighter and Spinner describe a ship by its picture's size and leave the assembly to
 * Build, which adds trigger, Enemy component, flames and health bar. Measurements are in picture
 * units until Build multiplies them by PictureUnit; those inside a hull are scaled by the hull
 * object instead.
 */
namespace Emberwing.Battle;

/// <summary>The enemies of the waves, light to heavy, with the stone and the bonus pod.</summary>
internal static class EnemyTemplates
{
    /// <summary>Ships are drawn at twice their battle size.</summary>
    public const float HullScale = 0.5f;

    /// <summary>World units for each unit of a ship's picture.</summary>
    public const float PictureUnit = HullScale / Camera.CanvasUnitsPerWorldUnit;

    /// <summary>
    /// The part of the picture's width and height that can be hit; the health bar takes its width
    /// from it too.
    /// </summary>
    private const float SolidShare = 0.75f;
    private const float HeavyWidth = 320;

    /// <summary>A picture at battle size with its engines lit.</summary>
    public static SpriteView Hull(string picture, Nozzle[] nozzles)
    {
        // The flames become children of the scaled hull, so their places and widths are divided by
        // the canvas unit alone. Using PictureUnit for them would halve them twice.
        var hull = new SceneObject("Hull").Scaled(HullScale).Add(new SpriteView(Art.Get(picture)));
        foreach (var nozzle in nozzles)
        foreach (var place in nozzle.Places())
            hull.Holding(ShipParts.HotFlame(place.X, place.Y, nozzle.Width / Camera.CanvasUnitsPerWorldUnit));
        return hull;
    }

    /// <summary>The flames of a ship that a pilot's skill has set alight.</summary>
    public static SceneObject Burning(float scale) =>
        new SceneObject("Burning")
            .Scaled(scale)
            .With(new SpriteView(Art.Get("Skills/wildfire")), new Flicker { Speed = 25 }, new Upright())
            .Hidden();

    /// <summary>
    /// A nozzle off the centre line yields two flames, so fighter 3 with its one entry at 26 has
    /// flames at 26 and -26, and fighter 12 with two entries has four.
    /// </summary>
    [Template]
    private static IEnumerable<Template> All() =>
        [
            Fighter(1, new(220, 200), new Nozzle(0, -88, 34)),
            Fighter(2, new(220, 180), new Nozzle(0, -84, 32)),
            Fighter(3, new(260, 172), new Nozzle(26, -76, 24)),
            Fighter(4, new(260, 216), new Nozzle(25, -92, 28)),
            Fighter(5, new(252, 248), new Nozzle(0, -122, 22)),
            Spinner("6", "6", 248, spin: 320, Explosions.Small),
            Fighter(7, new(300, 256), new Nozzle(34, -72, 22)),
            Fighter(8, new(268, 256), new Nozzle(44, -112, 28)),
            Fighter(9, new(300, 264), new Nozzle(0, -130, 40)),
            Fighter(10, new(300, 292), new Nozzle(44, -138, 28)),
            Fighter(11, new(308, 288), new Nozzle(30, -134, 30)),
            Fighter(12, new(356, 208), new(34, -92, 28), new(104, -84, 26)),
            Fighter(13, new(332, 328), new Nozzle(46, -92, 24)),
            Fighter(14, new(340, 296), new Nozzle(96, -148, 42)),
            Fighter(15, new(356, 316), new Nozzle(46, -146, 38)),
            Fighter(16, new(364, 384), new(34, -188, 40), new(112, -160, 32)),
            Spinner("Stone", "stone", 232, spin: 110, Explosions.Rock),
            new("Enemies/Enemy_Bonus", () => Build(Hull("Ships/Enemies/bonus", []), new(200), Explosions.Treasure)),
        ];

    /// <summary>
    /// The width of the picture picks the explosion: fighter 11, at 308, gets the small one, and
    /// fighter 12, at 356, the large one.
    /// </summary>
    private static Template Fighter(int number, Vector2 extent, params Nozzle[] nozzles) =>
        new(
            $"Enemies/Enemy_{number}",
            () =>
                Build(
                    Hull($"Ships/Enemies/{number}", nozzles),
                    extent,
                    extent.X < HeavyWidth ? Explosions.Small : Explosions.Large
                )
        );

    private static Template Spinner(string name, string picture, float width, float spin, Template explosion) =>
        new(
            $"Enemies/Enemy_{name}",
            () =>
            {
                var hull = Hull($"Ships/Enemies/{picture}", []);
                // Only the hull turns. The trigger box, made square from the single width, and the
                // health bar belong to the outer object and stay as they are.
                hull.Owner.Add(Rotate.Spin(spin));
                return Build(hull, new(width), explosion);
            }
        );

    private static SceneObject Build(SpriteView hull, Vector2 extent, Template explosion)
    {
        // Fighter 1, at 220 by 200, measures 110 by 100 canvas units in battle, and its trigger
        // box 82.5 by 75.
        var size = extent * PictureUnit;
        var (bar, fill) = HealthBar(size);
        var fire = Burning(1);
        return new SceneObject { Tag = BattleTags.Enemy, SortOrder = Layers.Enemies }
            .With(
                new Body(),
                Trigger.Box(TriggerLayers.Enemy, size.X * SolidShare, size.Y * SolidShare),
                new Enemy
                {
                    plane = hull,
                    hpSlider = fill,
                    fire = fire,
                    explosionPrefab = explosion,
                }
            )
            .Holding(hull, fire, bar);
    }

    /// <summary>
    /// Returns the bar to be placed on the ship and the fill that Enemy shortens. The fill must
    /// remain a direct child of the bar, since Enemy shows and hides the bar as the fill's parent.
    /// </summary>
    private static (SceneObject Bar, Image Fill) HealthBar(Vector2 shipSize)
    {
        const float Height = 0.07f;
        const float Rim = 0.014f;
        // Inset by the rim on all four sides, so that the dark bar shows as a frame around it.
        var fill = Kit.Solid(Palette.Bad).Stretched(Rim, Rim, Rim, Rim);
        fill.Fill = ImageFill.Horizontal;
        var bar = Kit.Solid(Palette.Night.WithAlpha(0.85f), shipSize.X * SolidShare, Height).Holding(fill).Owner;
        bar.SortOffset = 1;
        // Sits one bar height above the top edge of the ship's picture, and starts hidden because
        // an unhurt enemy shows no bar.
        return (bar.With(new Upright { Offset = new(0, shipSize.Y / 2 + Height) }).Hidden(), fill);
    }
}
