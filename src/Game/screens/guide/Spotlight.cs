/*
 * Draws the dimming as a closed ring of triangles around the hole. Draw walks round the hole's
 * corners spoke by spoke, and each pair of neighbouring spokes bounds two bands: a soft one that
 * fades in from the edge, and a full one that runs out past the window. GuideFocus sets Hole anew
 * in each late frame.
 */
namespace Emberwing.Screens;

/// <summary>Dims the whole window but for a soft-edged hole.</summary>
public sealed class Spotlight : Visual
{
    private const int StepsPerCorner = 8;
    private const float CornerRadius = 26;
    private const float Feather = 26;

    /// <summary>Further than any window reaches.</summary>
    private const float FarAway = 5000;

    private static readonly Vector2 Texel = new(0.5f);
    /// <summary>
    /// The order must follow the turn of the headings in SpokeAt, a quarter each, or the bands
    /// would cross.
    /// </summary>
    private static readonly Vector2[] Quadrants = [new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)];

    /// <summary>The hole in the object's own units; null for none.</summary>
    public Rect? Hole { get; set; }
    public bool IsRound { get; init; }

    protected override void Draw(in DrawContext context)
    {
        if (Hole is not { } hole)
        {
            context.List.Quad(Sprite.White, context.ToWorld, Owner.LocalRect, Rect.Unit, context.Tint, Additive);
            return;
        }
        var radius = IsRound ? Math.Min(hole.Width, hole.Height) / 2 : CornerRadius;
        // Starting from the final spoke closes the ring with the first band.
        var last = SpokeAt(context, hole, radius, Quadrants.Length - 1, StepsPerCorner);
        // Both ends of a corner are included, 9 spokes each. The last of one corner and the first
        // of the next share a heading, so the band between them forms the straight side.
        for (var quadrant = 0; quadrant < Quadrants.Length; quadrant++)
        for (var step = 0; step <= StepsPerCorner; step++)
        {
            var next = SpokeAt(context, hole, radius, quadrant, step);
            Band(context, last.Clear, last.Dim, next.Dim, next.Clear);
            Band(context, last.Dim, last.Far, next.Far, next.Dim);
            last = next;
        }
    }

    private static void Band(in DrawContext context, Corner a, Corner b, Corner c, Corner d)
    {
        context.List.Triangle(Sprite.White, a, b, c, false);
        context.List.Triangle(Sprite.White, a, c, d, false);
    }

    private static Spoke SpokeAt(DrawContext context, Rect hole, float radius, int quadrant, int step)
    {
        // The pivot is the centre of the corner's arc. In a round, square hole of 376 the radius
        // is 188, so all four pivots fall on the centre and the arcs make a circle.
        var pivot = hole.Center + Quadrants[quadrant] * (hole.Size / 2 - new Vector2(radius));
        var outwards = Maths.Heading(90 * (quadrant + (float)step / StepsPerCorner));
        Corner At(float distance, Color tint) =>
            new(Vector2.Transform(pivot + outwards * distance, context.ToWorld), Texel, tint);

        return new(
            At(radius, context.Tint.WithAlpha(0)),
            At(radius + Feather, context.Tint),
            At(FarAway, context.Tint)
        );
    }

    /// <summary>A line from the hole's edge outwards.</summary>
    private readonly record struct Spoke(Corner Clear, Corner Dim, Corner Far);
}
