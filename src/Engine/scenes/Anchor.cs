namespace Emberwing.Engine;

/// <summary>How an object's rectangle follows its parent's.</summary>
/// <param name="Side">Per axis: −1 touches the left or bottom edge, 0 is centred, 1 touches the right or top.</param>
/// <param name="Stretch">Per axis: the share of the parent's size that is added to the object's own.</param>
public readonly record struct Anchor(Vector2 Side, Vector2 Stretch = default)
{
    public static readonly Anchor Center = new(Vector2.Zero);
    public static readonly Anchor Top = new(new(0, 1));
    public static readonly Anchor Bottom = new(new(0, -1));
    public static readonly Anchor Left = new(new(-1, 0));
    public static readonly Anchor Right = new(new(1, 0));
    public static readonly Anchor TopLeft = new(new(-1, 1));
    public static readonly Anchor TopRight = new(new(1, 1));
    public static readonly Anchor BottomLeft = new(new(-1, -1));
    public static readonly Anchor BottomRight = new(new(1, -1));
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
}
