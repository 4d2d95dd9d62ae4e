/*
 * Builds the scene objects for an endless buff in three forms and returns the EndlessBuffItem
 * attached to each, with its icon and texts still empty. Offered and Listed share Row and differ
 * in plate, size and press handling, while Featured stacks its parts in a column. Callers fill a
 * cell later through SetBuffInfo.
 */
namespace Emberwing.Screens;

/// <summary>The three looks of an <see cref="EndlessBuffItem"/>.</summary>
internal static class BuffCells
{
    /// <summary>A large row that is pressed to choose its buff.</summary>
    public static EndlessBuffItem Offered(string name)
    {
        // The pressable wraps the row as its parent while the component stays on the row, which is
        // why BuffChooseDialog lays out the parent of each item's owner.
        var cell = Row("row-lit", 860, 260);
        Kit.Pressable(name, cell).OnClick(cell.OnBuffClick);
        return cell;
    }

    /// <summary>
    /// Has no press handler, so a listed buff cannot be chosen.
    /// </summary>
    public static EndlessBuffItem Listed() => Row("row", 830, 200);

    /// <summary>A buff by itself, shining like a prize.</summary>
    public static EndlessBuffItem Featured()
    {
        var cell = new EndlessBuffItem
        {
            buffIcon = Kit.Picture(null, 300, 300),
            buffName = Kit.Text("", Styles.Banner with { Size = 68 }, 800),
            buffDes = Kit.Text("", Styles.Body with { Size = 40 }, 780, 120),
        };
        var prize = Kit.Box(420, 420)
            .Holding(
                Kit.Rays(Palette.Gold.WithAlpha(0.45f), 560),
                Kit.Glow(Palette.Cyan.WithAlpha(0.5f), 480),
                cell.buffIcon
            );
        return Kit.Column(6, prize, cell.buffName, cell.buffDes).Add(cell);
    }

    private static EndlessBuffItem Row(string plate, float width, float height)
    {
        const float Margin = 28;
        // The icon gets a square as wide as the row is high, and the text takes the rest less one
        // margin: 860 - 260 - 28 = 572 for an offered row, 830 - 200 - 28 = 602 for a listed one.
        var textWidth = width - height - Margin;
        var cell = new EndlessBuffItem
        {
            buffIcon = Kit.Picture(null, height - 2 * Margin, height - 2 * Margin),
            buffName = Kit.Text("", Styles.Heading.Left().In(Palette.Gold), textWidth),
            buffDes = Kit.Text(
                "",
                Styles.Body with
                {
                    Size = 34,
                    Align = TextAlign.TopLeft,
                },
                textWidth,
                height * 0.48f
            ),
        };
        return Kit.Plate(plate, width, height)
            .Holding(
                cell.buffIcon.Dock(Anchor.Left, Margin),
                Kit.Column(8, cell.buffName, cell.buffDes).Dock(Anchor.Left, height, -4)
            )
            .Owner.Add(cell);
    }
}
