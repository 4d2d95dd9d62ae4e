using System.Runtime.InteropServices;

namespace Emberwing.Engine;

/// <summary>A texture that many pictures share, filled in shelves from the top.</summary>
internal sealed class AtlasPage(ITexture texture)
{
    public const int Side = 4096;

    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    public ITexture Texture => texture;

    /// <summary>The share of its height that shelves take up.</summary>
    public float Fullness => (float)usedHeight / Side;

    public bool TryReserve(int width, int height, out int x, out int y)
    {
        var shelfHeight = RoundUp(height);
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height == shelfHeight && shelf.UsedWidth + width <= Side)
            {
                (x, y) = (shelf.UsedWidth, shelf.Top);
                shelf.UsedWidth += width;
                return true;
            }
        }

        (x, y) = (0, usedHeight);
        if (usedHeight + shelfHeight > Side)
            return false;

        shelves.Add(new Shelf(usedHeight, shelfHeight, width));
        usedHeight += shelfHeight;
        return true;
    }

    /// <summary>Shelves come in four heights to each doubling, so that pictures of about one size share them.</summary>
    private static int RoundUp(int height)
    {
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        return (height + step - 1) / step * step;
    }

    private record struct Shelf(int Top, int Height, int UsedWidth);
}
