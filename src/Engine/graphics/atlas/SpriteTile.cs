namespace Emberwing.Engine;

/// <summary>A sprite's pixels, with smaller copies so that it does not shimmer when drawn small.</summary>
internal sealed class SpriteTile : Tile
{
    private const int MaxSide = 4000;
    private const int MaxLevels = 4;
    private const int SmallestLevelSide = 8;
    private const int MaxSharedSide = 1536;
    private const int MaxSharedPixels = 512 * 512;

    /// <summary>A picture of this many square canvas units is a backdrop, of which few are needed at a time.</summary>
    private const float BackdropArea = 1_000_000;

    /// <summary>Beyond this many texels to a screen pixel, smoothing begins to skip some.</summary>
    private const float MaxTexelsPerPixel = 1.7f;

    private readonly Sprite sprite;

    private SpriteTile(Sprite sprite, int width, int height)
        : base(width, height, CountLevels(sprite, Math.Min(width, height)))
    {
        this.sprite = sprite;
        IsSliced = sprite.Border != default;
        IsLarge =
            width * height > MaxSharedPixels
            || Math.Max(width, height) > MaxSharedSide
            || sprite.Size.X * sprite.Size.Y >= BackdropArea;
    }

    public bool IsSliced { get; }

    public static SpriteTile For(Sprite sprite, float density)
    {
        var resolution = Math.Min(sprite.Picture.Resolution(density), MaxSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * resolution));
        return new SpriteTile(sprite, (int)size.X, (int)size.Y);
    }

    /// <summary>The level for a quad that shows this share of the sprite along these two sides, in pixels.</summary>
    public int LevelFor(Vector2 share, Vector2 across, Vector2 up)
    {
        var texels = share * new Vector2(Width, Height);
        var squared = MathF.Min(texels.X * texels.X / across.LengthSquared(), texels.Y * texels.Y / up.LengthSquared());
        var level = 0;
        for (; level < Levels.Length - 1 && squared > MaxTexelsPerPixel * MaxTexelsPerPixel; level++)
            squared /= 4;
        return level;
    }

    public override string ToString() => sprite.Name;

    protected override Pixels Paint() => Pixels.Of(sprite, Width, Height);

    private static int CountLevels(Sprite sprite, int shortSide) =>
        // Slices are squeezed unevenly, and different levels side by side would show as seams.
        sprite.Border != default
            ? 1
            : Math.Min(MaxLevels, 1 + BitOperations.Log2((uint)(shortSide / SmallestLevelSide)));
}
