/*
 * Places a trigger's circle or box in the world and answers distance and overlap questions about
 * it. Of derives the shape from the object's matrix, and the tests use nothing but the stored
 * result. A side without half sizes is tested by its centre's distance, two boxes by looking for
 * an axis that separates them.
 */
namespace Emberwing.Engine;

/// <summary>A trigger in the world: a turned box grown by a radius. A circle is a box of no size.</summary>
internal readonly record struct TriggerShape(Vector2 Center, Vector2 AxisX, Vector2 Half, float Radius, Rect Bounds)
{
    private Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public static TriggerShape Of(in Matrix3x2 toWorld, Vector2 offset, Vector2 size, bool isCircle)
    {
        var center = Vector2.Transform(offset, toWorld);
        var axisX = new Vector2(toWorld.M11, toWorld.M12);
        // The lengths of the matrix rows are the scales: a 4 by 2 box scaled by 3 and 1 gets half
        // sides 6 and 1.
        var half = size / 2 * new Vector2(axisX.Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        if (!isCircle)
            return new(center, axisX.Normalized(), half, 0, Rect.Around(offset, size).Transform(toWorld));
        var radius = Math.Max(half.X, half.Y);
        return new(center, Vector2.UnitX, Vector2.Zero, radius, Rect.Around(center, new(2 * radius)));
    }

    public float DistanceTo(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Center, AxisX), Vector2.Dot(point - Center, AxisY));
        // Only the part beyond the half sides counts: 2 and 1 with a local point (5, 5) leave (3,
        // 4), a distance of 5.
        return Vector2.Max(Vector2.Abs(local) - Half, Vector2.Zero).Length() - Radius;
    }

    public bool Overlaps(in TriggerShape other)
    {
        if (other.Half == Vector2.Zero)
            return DistanceTo(other.Center) < other.Radius;
        if (Half == Vector2.Zero)
            return other.DistanceTo(Center) < Radius;
        return OverlapsAlong(AxisX, other)
            && OverlapsAlong(AxisY, other)
            && OverlapsAlong(other.AxisX, other)
            && OverlapsAlong(other.AxisY, other);
    }

    private bool OverlapsAlong(Vector2 axis, in TriggerShape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) < Reach(axis) + other.Reach(axis);

    private float Reach(Vector2 axis) =>
        Half.X * MathF.Abs(Vector2.Dot(AxisX, axis)) + Half.Y * MathF.Abs(Vector2.Dot(AxisY, axis));
}
