/*
 * Layout calls Measure before Place with the same items, and Measure leaves the distance between
 * cell centres in a field that Place relies on.
 */
namespace Emberwing.Engine;

/// <summary>Rows of equal cells, as large as the largest child. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns) : Layout
{
    private Vector2 pitch;

    protected override Vector2 Measure(List<SceneObject> items)
    {
        if (items.Count == 0)
            return Vector2.Zero;
        pitch = items.Aggregate(Vector2.Zero, (largest, item) => Vector2.Max(largest, item.Size)) + Spacing;
        // Rows round up: 5 items in 3 columns take 2.
        return pitch * new Vector2(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns) - Spacing;
    }

    protected override void Place(List<SceneObject> items, Rect block)
    {
        var cell = pitch - Spacing;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Only a last row shorter than the block has gaps: with 5 items in 3 columns, 1 gap
            // moves it by 0, 0.5 or 1 pitch as Align.Side.X is −1, 0 or 1.
            var gaps = Math.Min(columns, items.Count) - Math.Min(columns, items.Count - row * columns);
            var x = (column + gaps * (Align.Side.X + 1) / 2) * pitch.X;
            items[i].LocalPosition = new(block.Left + cell.X / 2 + x, block.Top - cell.Y / 2 - row * pitch.Y);
        }
    }
}
