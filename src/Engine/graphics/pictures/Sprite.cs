namespace Emberwing.Engine;

/// <summary>An immutable picture. Its pixels are made by whichever atlas draws it, so Apps can share it.</summary>
public sealed class Sprite
{
    public static readonly Sprite White = new("White", new PixelPicture(1, 1, [Color.White], zoom: 4));

    private Sprite? grey;

    private Sprite(string name, Picture picture, bool isGrey = false)
    {
        Name = name;
        Picture = picture;
        IsGrey = isGrey;
        grey = isGrey ? this : null;
    }

    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => Picture.Size;

    /// <summary>The edges that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border => Picture.Border;

    /// <summary>The same picture without its colours.</summary>
    public Sprite Grey => grey ??= new Sprite(Name, Picture, isGrey: true);

    internal Picture Picture { get; }

    /// <summary>Whether it is the copy without colours.</summary>
    public bool IsGrey { get; }

    /// <summary>An SVG file, of which only the root element is read until it is drawn.</summary>
    public static Sprite FromFile(string name, string file) => new(name, new SvgPicture(() => File.OpenRead(file)));

    /// <summary>An SVG, PNG or JPEG image; null if it cannot be read.</summary>
    public static Sprite? FromBytes(string name, byte[] bytes) =>
        (BitmapPicture.TryRead(bytes) ?? SvgPicture.TryRead(bytes)) is { } picture ? new Sprite(name, picture) : null;

    /// <summary>A grid of squares with hard edges, each painted <paramref name="zoom"/> pixels wide.</summary>
    public static Sprite FromPixels(string name, int width, int height, Color[] topDownPixels, int zoom)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        ArgumentOutOfRangeException.ThrowIfNotEqual(topDownPixels.Length, width * height);
        return new Sprite(name, new PixelPicture(width, height, [.. topDownPixels], zoom));
    }

    public override string ToString() => Name;
}
