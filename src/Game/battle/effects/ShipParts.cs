namespace Emberwing.Battle;

/// <summary>Pieces that the templates of ships and effects share.</summary>
public static class ShipParts
{
    /// <summary>The width of a flame's picture at its nozzle, in world units.</summary>
    private const float NozzleWidth = 26 / Camera.CanvasUnitsPerWorldUnit;

    private static readonly Vector2 AtNozzle = new(0.5f, 0.97f);

    /// <summary>A flickering blue flame that points down from a nozzle, drawn behind its ship.</summary>
    public static SceneObject Flame(float x, float y, float width, Color color) =>
        Exhaust("Effects/flame", color, color, new(x, y), width);

    /// <summary>The enemy's orange kind of <see cref="Flame"/>.</summary>
    public static SceneObject HotFlame(float x, float y, float width) =>
        Exhaust("Effects/flame-hot", Color.White, Color.Hex(0xFF7A2A), new(x, y), width);

    /// <summary>A soft light.</summary>
    public static SceneObject Glow(float diameter, Color color) => Light("Effects/glow", diameter, color);

    /// <summary>A square picture that adds its light to what is behind it.</summary>
    public static SceneObject Light(string picture, float size, Color color) =>
        new SceneObject("Light").With(
            new SpriteView(Art.Get(picture))
            {
                Size = new(size),
                Color = color,
                Additive = true,
            }
        );

    private static SceneObject Exhaust(string picture, Color tint, Color glow, Vector2 nozzle, float width) =>
        new SceneObject("Flame") { SortOffset = -1, LocalPosition = nozzle }
            .Scaled(width / NozzleWidth)
            .With(
                new SpriteView(Art.Get(picture)) { Pivot = AtNozzle, Color = Color.Lerp(Color.White, tint, 0.6f) },
                new Flicker()
            )
            .Holding(Glow(0.6f, glow.WithAlpha(0.55f)).At(0, -0.12f));
}
