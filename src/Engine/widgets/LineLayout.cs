/*
 * Measure adds up the lengths along the axis and takes the largest size across it; Place then
 * walks the block in list order from its left or top edge.
 */
namespace Emberwing.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout(Axis axis) : Layout
{
    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;

    protected override Vector2 Measure(List<SceneObject> items)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
        {
            size[along] += item.Size[along];
            size[across] = Math.Max(size[across], item.Size[across]);
        }
        // An empty list must not subtract a gap.
        size[along] += Spacing[along] * Math.Max(0, items.Count - 1);
        return size;
    }

    protected override void Place(List<SceneObject> items, Rect block)
    {
        var direction = axis == Axis.Horizontal ? 1 : -1;
        var edge = axis == Axis.Horizontal ? block.Left : block.Top;
        foreach (var item in items)
        {
            var position = block.Center + (block.Size - item.Size) * Align.Side / 2;
            // Alignment holds only across the axis; along it, items 20 and 30 wide with a spacing
            // of 10 have their centres 10 and 45 from the left edge.
            position[along] = edge + direction * item.Size[along] / 2;
            item.LocalPosition = position;
            edge += direction * (item.Size[along] + Spacing[along]);
        }
    }
}
