namespace Emberwing.Engine;

/// <summary>Cuts convex polygons to a rectangle, which spares the renderer a draw call for every change of clip.</summary>
internal static class PolygonClipper
{
    /// <summary>A quad gains at most one corner at each side; the rest is room for rounding.</summary>
    public const int MaxCorners = 16;

    /// <summary>Writes what is left of the polygon and returns its number of corners.</summary>
    public static int Clip(ReadOnlySpan<Vertex> polygon, in Rect area, Span<Vertex> result)
    {
        Span<Vertex> scratch = stackalloc Vertex[MaxCorners];
        var count = Cut(polygon, Vector2.UnitX, area.Min.X, scratch);
        count = Cut(scratch[..count], -Vector2.UnitX, -area.Max.X, result);
        count = Cut(result[..count], Vector2.UnitY, area.Min.Y, scratch);
        return Cut(scratch[..count], -Vector2.UnitY, -area.Max.Y, result);
    }

    private static int Cut(ReadOnlySpan<Vertex> polygon, Vector2 inward, float edge, Span<Vertex> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromDepth = Vector2.Dot(from.Position, inward) - edge;
            var toDepth = Vector2.Dot(to.Position, inward) - edge;
            if (fromDepth >= 0)
                result[count++] = from;
            if (fromDepth * toDepth < 0)
                result[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
