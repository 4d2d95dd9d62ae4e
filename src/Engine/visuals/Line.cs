namespace Emberwing.Engine;

/// <summary>A ribbon through points in the world. Its picture's top lies at the last point.</summary>
public class Line : Visual
{
    public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>The points, in world units.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Whether the ribbon narrows and fades towards its first point.</summary>
    public bool Tapers { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Points.Count < 2)
            return;
        var (left, right) = Edge(context, 0);
        for (var i = 1; i < Points.Count; i++)
        {
            var (nextLeft, nextRight) = Edge(context, i);
            context.List.Triangle(Sprite, left, right, nextRight, Additive);
            context.List.Triangle(Sprite, left, nextRight, nextLeft, Additive);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (Corner Left, Corner Right) Edge(in DrawContext context, int index)
    {
        var last = Points.Count - 1;
        var along = (float)index / last;
        var strength = Tapers ? along : 1;
        var direction = (Points[Math.Min(index + 1, last)] - Points[Math.Max(index - 1, 0)]).Normalized();
        var across = new Vector2(direction.Y, -direction.X) * (Width * strength / 2);
        var point = Points[index] + context.Shake;
        var tint = context.Tint.WithAlpha(context.Tint.A * strength);
        return (new(point - across, new(0, along), tint), new(point + across, new(1, along), tint));
    }
}
