namespace Emberwing.Engine;

public sealed partial class SceneObject
{
    private Anchor anchor = Anchor.Center;
    private Vector2 ownSize;

    /// <summary>Where in its parent's rectangle the object is pinned, and along which axes it stretches.</summary>
    public Anchor Anchor
    {
        get => anchor;
        set => Change(ref anchor, value);
    }

    /// <summary>How far the object stands from where its anchor alone would put it.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    /// <summary>The size of the object's rectangle, which is centred on its position.</summary>
    public Vector2 Size
    {
        get => ownSize + Stretch;
        set => Change(ref ownSize, value - Stretch);
    }

    public Rect LocalRect => Rect.Around(Vector2.Zero, Size);

    public Rect WorldRect => LocalRect.Transform(ToWorld);

    /// <summary>Whether what lies below the object is drawn, and can be pressed, only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether a press on the object's rectangle stops here rather than reaching what is behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether presses pass through this object and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    private Vector2 Stretch =>
        parent is null || anchor.Stretch == Vector2.Zero ? Vector2.Zero : parent.Size * anchor.Stretch;

    private Vector2 AnchorPoint =>
        parent is null || anchor.Side == Vector2.Zero ? Vector2.Zero : (parent.Size - Size) * anchor.Side / 2;

    public SceneObject Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    /// <summary>Pins the object inside a side or corner of its parent; the margins point inwards.</summary>
    /// <remarks>Along an axis on which the anchor is centred, the value is a plain offset.</remarks>
    public SceneObject Dock(Anchor side, float x = 0, float y = 0)
    {
        Anchor = side;
        return At(side.Side.X > 0 ? -x : x, side.Side.Y > 0 ? -y : y);
    }

    /// <summary>Stretches the object over its parent, less a margin on each side.</summary>
    public SceneObject Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        Anchor = Anchor.Fill;
        Change(ref ownSize, new(-left - right, -top - bottom));
        return At((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Stretches the object across the top of its parent.</summary>
    public SceneObject DockTop(float height, float margin = 0, float sides = 0) => Band(1, height, margin, sides);

    /// <summary>Stretches the object across the bottom of its parent.</summary>
    public SceneObject DockBottom(float height, float margin = 0, float sides = 0) => Band(-1, height, margin, sides);

    private SceneObject Band(float side, float height, float margin, float sides)
    {
        Change(ref ownSize, new(-2 * sides, height));
        return Dock(new Anchor(new(0, side), Vector2.UnitX), 0, margin);
    }
}
