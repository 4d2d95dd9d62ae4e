namespace Emberwing.Engine;

/// <summary>A texture that many pictures share. Each takes a corner of the gap that it fits most snugly.</summary>
internal sealed class AtlasPage(ITexture texture, int side)
{
    /// <summary>Nothing fits a gap narrower than this, so it is not worth remembering.</summary>
    private const int MinGap = 6;

    private readonly List<Gap> gaps = [new(0, 0, side, side)];

    public ITexture Texture => texture;

    public int Side => side;

    /// <summary>The share of its area that is taken.</summary>
    public float Fullness { get; private set; }

    public bool Fits(int width, int height) => SnuggestGap(width, height) >= 0;

    public bool TryReserve(int width, int height, out int x, out int y)
    {
        var index = SnuggestGap(width, height);
        var gap = index >= 0 ? gaps[index] : default;
        (x, y) = (gap.X, gap.Y);
        if (index < 0)
            return false;

        // The larger of the two leftovers gets the corner between them, which keeps room for large pictures.
        var (right, below) = (gap.Width - width, gap.Height - height);
        gaps.RemoveAt(index);
        Keep(new Gap(x + width, y, right, right > below ? gap.Height : height));
        Keep(new Gap(x, y + height, right > below ? width : gap.Width, below));
        Fullness += (float)(width * height) / (side * side);
        return true;
    }

    private int SnuggestGap(int width, int height)
    {
        var (best, leastSlack) = (-1, int.MaxValue);
        for (var i = 0; i < gaps.Count; i++)
        {
            var slack = Math.Min(gaps[i].Width - width, gaps[i].Height - height);
            if (slack >= 0 && slack < leastSlack)
                (best, leastSlack) = (i, slack);
        }
        return best;
    }

    private void Keep(Gap gap)
    {
        if (Math.Min(gap.Width, gap.Height) >= MinGap)
            gaps.Add(gap);
    }

    private readonly record struct Gap(int X, int Y, int Width, int Height);
}
