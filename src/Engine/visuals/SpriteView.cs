namespace Emberwing.Engine;

/// <summary>A picture in the world: at scale 1, 192 of its units make one world unit.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The size in local units, where it is not the picture's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the object: (0.5, 0) is the middle of its bottom edge.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Rect Bounds => LocalRect.Transform(Owner.ToWorld);

    private Rect LocalRect
    {
        get
        {
            var size = Size ?? (Sprite?.Size ?? Vector2.Zero) / Camera.CanvasUnitsPerWorldUnit;
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not null)
            context.List.Quad(
                Grey ? Sprite.Grey : Sprite,
                context.ToWorld,
                LocalRect,
                Rect.Unit,
                context.Tint,
                Additive
            );
    }
}
