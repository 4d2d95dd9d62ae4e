namespace Emberwing.Engine;

/// <summary>Angles are in degrees, counter-clockwise; a heading of 0 points up the screen.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>The unit vector along the up axis of something turned by <paramref name="degrees"/>.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * RadiansPerDegree);
        return new(-sin, cos);
    }

    /// <summary>The rotation that points an up axis along <paramref name="direction"/>.</summary>
    public static float HeadingOf(Vector2 direction) => MathF.Atan2(-direction.X, direction.Y) / RadiansPerDegree;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * RadiansPerDegree);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
    }

    public static float MoveTowards(float from, float to, float maxDistance) =>
        MathF.Abs(to - from) <= maxDistance ? to : from + MathF.CopySign(maxDistance, to - from);

    /// <summary>The shortest turn from one angle to another, from −180 to 180.</summary>
    public static float ShortestTurn(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The value wrapped into [0, <paramref name="length"/>).</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);
}
