namespace Emberwing.Engine;

/// <summary>A sprite's pixels, with smaller copies so that it does not shimmer when drawn small.</summary>
internal sealed class SpriteTile : Tile
{
    public const float MaxBackdropDensity = 0.75f;

    private const int MaxSide = 4000;
    private const int MaxLevels = 4;
    private const int SmallestLevelSide = 8;
    private const int MaxSharedSide = 1536;
    private const int MaxSharedPixels = 512 * 512;
    private const float BackdropArea = 1_800_000;

    /// <summary>Beyond this many texels to a screen pixel, smoothing begins to skip some.</summary>
    private const float MaxTexelsPerPixel = 1.7f;

    /// <summary>With fewer texels to a screen pixel than this, edges look soft.</summary>
    private const float MinTexelsPerPixel = 0.84f;

    private readonly bool canBeFiner;

    private SpriteTile(Sprite sprite, int width, int height)
        : base(width, height, CountLevels(sprite, Math.Min(width, height)))
    {
        Sprite = sprite;
        IsSliced = sprite.Border != default;
        IsLarge = Area > MaxSharedPixels || Math.Max(width, height) > MaxSharedSide || IsBackdrop(sprite);
        canBeFiner = sprite.Picture is SvgPicture { IsSoft: false } && !IsSliced && !IsLarge;
    }

    public Sprite Sprite { get; }

    public bool IsSliced { get; }

    /// <summary>The copy at twice the resolution, once the sprite has been drawn enlarged.</summary>
    public SpriteTile? Finer { get; set; }

    /// <summary>Whether it covers about the whole screen. Few such pictures are needed at a time.</summary>
    public static bool IsBackdrop(Sprite sprite) => sprite.Size.X * sprite.Size.Y >= BackdropArea;

    public static SpriteTile For(Sprite sprite, float density)
    {
        if (IsBackdrop(sprite))
            density = Math.Min(density, MaxBackdropDensity);
        var resolution = Math.Min(sprite.Picture.Resolution(density), MaxSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * resolution));
        return new SpriteTile(sprite, (int)size.X, (int)size.Y);
    }

    /// <summary>Whether it would blur if all of it were drawn at this size in pixels, and need not.</summary>
    public bool IsTooCoarseFor(Vector2 drawnSize) =>
        canBeFiner && Width < drawnSize.X * MinTexelsPerPixel && Height < drawnSize.Y * MinTexelsPerPixel;

    /// <summary>The level to use if all of it were drawn at this size in pixels.</summary>
    public int LevelFor(Vector2 drawnSize)
    {
        var texelsPerPixel = MathF.Min(Width / drawnSize.X, Height / drawnSize.Y);
        var level = 0;
        for (; level < Levels.Length - 1 && texelsPerPixel > MaxTexelsPerPixel; level++)
            texelsPerPixel /= 2;
        return level;
    }

    public override string ToString() => Sprite.Name;

    protected override Pixels Paint(PixelPool pool) => Pixels.Of(Sprite, Width, Height, pool);

    private static int CountLevels(Sprite sprite, int shortSide) =>
        // Slices are squeezed unevenly, and different levels side by side would show as seams.
        // A backdrop is never drawn small.
        sprite.Border != default
        || IsBackdrop(sprite)
            ? 1
            : Math.Min(MaxLevels, 1 + BitOperations.Log2((uint)(shortSide / SmallestLevelSide)));
}
