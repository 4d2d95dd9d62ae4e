/*
 * Begin runs once, before the first Apply, and turns the waypoints into sampled points with the
 * distance travelled up to each. Apply turns progress into a distance and places the object
 * between the two samples around it, so the pace does not depend on how far apart the waypoints
 * lie.
 */
namespace Emberwing.Engine;

/// <summary>Moves an object at an even pace along a Catmull-Rom spline from where it stands.</summary>
internal sealed class PathTween(SceneObject target, IReadOnlyList<Vector2> waypoints, float duration, bool facesForward)
    : Tween(target, duration)
{
    private const int SamplesPerSegment = 10;

    private readonly List<Vector2> samples = [];
    private readonly List<float> distances = [];

    private protected override void Begin()
    {
        List<Vector2> knots = [.. waypoints];
        // A lone waypoint gets the position put before it even if the two are equal, because a
        // segment needs two knots.
        if (knots.Count < 2 || knots[0] != Target.Position)
            knots.Insert(0, Target.Position);
        Vector2 Knot(int index) => knots[Math.Clamp(index, 0, knots.Count - 1)];

        // The end is included so that the last knot is a sample itself: three knots give 21
        // samples.
        for (var i = 0; i <= (knots.Count - 1) * SamplesPerSegment; i++)
        {
            var (segment, step) = Math.DivRem(i, SamplesPerSegment);
            var t = (float)step / SamplesPerSegment;
            var point = CatmullRom(Knot(segment - 1), Knot(segment), Knot(segment + 1), Knot(segment + 2), t);
            distances.Add(i == 0 ? 0 : distances[^1] + Vector2.Distance(samples[^1], point));
            samples.Add(point);
        }
    }

    private protected override void Apply(float progress, int loop)
    {
        var distance = progress * distances[^1];
        var found = distances.BinarySearch(distance);
        // A miss returns the complement of the next larger index. With distances 0, 3 and 8, a
        // distance of 5 gives next = 2 and a share of 0.4. The clamp leaves a sample on both
        // sides, also when an ease overshoots.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Count - 1);
        var length = distances[next] - distances[next - 1];
        // Repeated points have no length between them, so there is nothing to divide by and no
        // heading to take.
        var share = length > 0 ? (distance - distances[next - 1]) / length : 0;
        Target.Position = Vector2.Lerp(samples[next - 1], samples[next], share);
        if (facesForward && length > 0)
            Target.Rotation = Maths.HeadingOf(samples[next] - samples[next - 1]);
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
