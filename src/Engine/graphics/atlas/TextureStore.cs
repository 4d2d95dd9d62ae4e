namespace Emberwing.Engine;

/// <summary>Finds room for tiles: on shared pages, or for large ones in textures of their own.</summary>
internal sealed class TextureStore(Func<int, int, ITexture> createTexture)
{
    private const long KeptPixelBudget = 10_000_000;
    private const long PassingPixelBudget = 4_000_000;

    /// <summary>The rest of the first page is left for text, so that a frame seldom needs a second.</summary>
    private const float ComfortablyFull = 0.75f;

    private readonly List<AtlasPage> pages = [];

    /// <summary>The large tiles that stay, such as bosses.</summary>
    private readonly List<Tile> kept = [];

    /// <summary>The large tiles that make way for newer ones, such as maps.</summary>
    private readonly List<Tile> passing = [];

    public int PageCount => pages.Count;

    /// <summary>Whether a tile that is not needed yet can be kept without crowding those that are.</summary>
    public bool HasRoomToSpare(Tile tile)
    {
        if (tile.IsLarge)
            return AreaOf(kept) + tile.Area <= KeptPixelBudget;
        return pages is [] || pages[0].Fullness < ComfortablyFull && pages[0].Fits(tile.Width + 2, tile.Height + 2);
    }

    /// <param name="keep">Whether a large tile is spared by <see cref="Trim"/>.</param>
    public void Place(Tile tile, Pixels[] levels, bool keep)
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
            (keep ? kept : passing).Add(tile);
    }

    /// <summary>Gives back large tiles, longest unused first, until the rest are within the budget or in this frame.</summary>
    public void Trim(long frame)
    {
        while (
            AreaOf(passing) > PassingPixelBudget
            && passing.MinBy(tile => tile.LastUsedFrame) is { } oldest
            && oldest.LastUsedFrame != frame
        )
        {
            Release(oldest);
            passing.Remove(oldest);
        }
    }

    public void Clear()
    {
        kept.ForEach(Release);
        passing.ForEach(Release);
        pages.ForEach(page => page.Texture.Dispose());
        kept.Clear();
        passing.Clear();
        pages.Clear();
    }

    private static long AreaOf(List<Tile> tiles) => tiles.Sum(tile => (long)tile.Area);

    private static void Release(Tile tile)
    {
        foreach (var level in tile.Levels)
            level.Texture.Dispose();
        Array.Clear(tile.Levels);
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
}
