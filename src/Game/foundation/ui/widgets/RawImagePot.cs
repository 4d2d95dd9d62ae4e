namespace Emberwing.Foundation;

/// <summary>An image that knows the size it was designed at, whatever picture it is given.</summary>
public sealed class RawImagePot(Sprite? sprite = null) : Image(sprite)
{
    public Vector2 OriginSize { get; set; } = new(100, 100);

    /// <summary>Stops stretching with the parent and takes <see cref="OriginSize"/>.</summary>
    public void SetOriginSize()
    {
        Owner.Anchor = Owner.Anchor with { Stretch = Vector2.Zero };
        Owner.Size = OriginSize;
    }
}
