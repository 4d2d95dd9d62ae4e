namespace Emberwing.Engine;

/// <summary>Finds room for tiles: on shared pages, or for large ones in textures that go when they are long unused.</summary>
internal sealed class TextureStore(Func<int, int, ITexture> createTexture)
{
    private const long LargePixelBudget = 6_000_000;

    /// <summary>The rest of the first page is kept for text, so that a frame seldom needs a second.</summary>
    private const float ComfortablyFull = 0.75f;

    private readonly List<AtlasPage> pages = [];
    private readonly List<Tile> large = [];
    private long largePixels;

    public int PageCount => pages.Count;

    /// <summary>Whether a tile that is not needed yet can be kept without crowding those that are.</summary>
    public bool HasRoomToSpare(Tile tile)
    {
        if (tile.IsLarge)
            return largePixels + tile.Area < LargePixelBudget;
        return pages is [] || pages[0].Fullness < ComfortablyFull && pages[0].Fits(tile.Width + 2, tile.Height + 2);
    }

    public void Place(Tile tile, Pixels[] levels)
    {
        for (var level = 0; level < levels.Length; level++)
        {
            var pixels = levels[level];
            var framed = new Vector2(pixels.Width, pixels.Height);
            var (texture, x, y) = tile.IsLarge ? (createTexture(pixels.Width, pixels.Height), 0, 0) : Reserve(pixels);
            var whole = tile.IsLarge ? framed : new Vector2(AtlasPage.Side);
            texture.Write(x, y, pixels);
            tile.Levels[level] = new(texture, new Vector2(x + 1, y + 1) / whole, (framed - new Vector2(2)) / whole);
        }
        if (tile.IsLarge)
        {
            large.Add(tile);
            largePixels += tile.Area;
        }
    }

    /// <summary>Gives back large tiles, longest unused first, until the rest are within the budget or in this frame.</summary>
    public void Trim(long frame)
    {
        while (
            largePixels > LargePixelBudget
            && large.MinBy(tile => tile.LastUsedFrame) is { } oldest
            && oldest.LastUsedFrame != frame
        )
            Release(oldest);
    }

    public void Clear()
    {
        while (large.Count > 0)
            Release(large[0]);
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
    }

    private (ITexture Texture, int X, int Y) Reserve(Pixels pixels)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage(createTexture(AtlasPage.Side, AtlasPage.Side)));
            if (pages[i].TryReserve(pixels.Width, pixels.Height, out var x, out var y))
                return (pages[i].Texture, x, y);
        }
    }

    private void Release(Tile tile)
    {
        foreach (var level in tile.Levels)
            level.Texture.Dispose();
        Array.Clear(tile.Levels);
        large.Remove(tile);
        largePixels -= tile.Area;
    }
}
