namespace Emberwing.Engine;

/// <summary>
/// Finds room for tiles: on shared pages, or for large ones in textures of their own. The pixels that it is given
/// are its own, and go back to the pool once uploaded.
/// </summary>
internal sealed class TextureStore(Func<int, int, ITexture> createTexture, PixelPool pool)
{
    private const int FirstPageSide = 4096;

    /// <summary>What the first page cannot hold is little, mostly text.</summary>
    private const int LaterPageSide = 2048;

    private const long KeptPixelBudget = 10_000_000;

    /// <summary>Room for two maps and a boss, in square canvas units.</summary>
    private const float PassingAreaBudget = 12_000_000;

    /// <summary>The rest of the first page is left for text, so that a frame seldom needs a second.</summary>
    private const float ComfortablyFull = 0.75f;

    /// <summary>The most that tiles placed together take in one upload, across and down.</summary>
    private const int BlockSide = 256;

    private readonly List<AtlasPage> pages = [];

    /// <summary>The large tiles that stay, such as planes in a large window.</summary>
    private readonly List<Tile> kept = [];

    /// <summary>The large tiles that make way for newer ones, such as maps and bosses.</summary>
    private readonly List<Tile> passing = [];

    public int PageCount => pages.Count;

    /// <summary>Where the pixels of its tiles come from, painted on any thread.</summary>
    public PixelPool Pool => pool;

    /// <summary>Whether a tile that is not needed yet can be kept without crowding those that are.</summary>
    public bool HasRoomToSpare(Tile tile)
    {
        if (tile.IsLarge)
            return AreaOf(kept) + tile.Area <= KeptPixelBudget;
        return pages is [] || pages[0].Fullness < ComfortablyFull && pages[0].Fits(tile.Width + 2, tile.Height + 2);
    }

    /// <param name="keep">Whether a tile alone in its textures is spared by <see cref="Trim"/>.</param>
    public void Place(Tile tile, Pixels[] levels, bool keep)
    {
        TileJob.Check(tile.Job is null, $"{tile} is placed while a job owns it.");
        // A tile too large for a page, such as a glyph drawn huge, gets textures of its own like a map.
        var alone = tile.IsLarge || levels[0].Width > FirstPageSide || levels[0].Height > FirstPageSide;
        for (var level = 0; level < levels.Length; level++)
            tile.Levels[level] = alone ? PlaceAlone(levels[level]) : PlaceOnPage(levels[level]);
        pool.GiveBack(levels);
        if (alone)
            (keep ? kept : passing).Add(tile);
    }

    /// <summary>
    /// Places small tiles of one level, such as a screen's new glyphs, packed in rows into blocks that are uploaded
    /// whole: each upload has a cost of its own, larger than that of a glyph's pixels.
    /// </summary>
    public static bool CanPlaceTogether(Tile tile, Pixels[] levels) =>
        !tile.IsLarge && levels is [{ Width: <= BlockSide, Height: <= BlockSide }];

    /// <inheritdoc cref="PlaceTogether"/>
    public void PlaceTogether(IReadOnlyList<(Tile Tile, Pixels Framed)> tiles)
    {
        foreach (var (tile, _) in tiles)
            TileJob.Check(tile.Job is null, $"{tile} is placed while a job owns it.");
        var sorted = tiles.OrderByDescending(tile => tile.Framed.Height).ToArray();
        for (var first = 0; first < sorted.Length; )
        {
            // Rows of a block, and where each tile lies in it.
            var (x, y, rowHeight, last, width) = (0, 0, 0, first, 0);
            var spots = new List<(int X, int Y)>();
            for (; last < sorted.Length; last++)
            {
                var framed = sorted[last].Framed;
                if (x + framed.Width > BlockSide)
                    (x, y, rowHeight) = (0, y + rowHeight, 0);
                if (y + framed.Height > BlockSide)
                    break;
                spots.Add((x, y));
                x += framed.Width;
                width = Math.Max(width, x);
                rowHeight = Math.Max(rowHeight, framed.Height);
            }

            // A few glyphs take no more of the page than they need.
            var block = pool.Rent(width, y + rowHeight, clear: true);
            for (var i = first; i < last; i++)
            {
                Copy(sorted[i].Framed, block, spots[i - first]);
                pool.GiveBack(sorted[i].Framed);
            }
            var (page, blockX, blockY) = Reserve(block);
            page.Texture.Write(blockX, blockY, block);
            pool.GiveBack(block);
            for (var i = first; i < last; i++)
            {
                var (tile, framed) = sorted[i];
                var at = new Vector2(blockX + spots[i - first].X + 1, blockY + spots[i - first].Y + 1);
                var inner = new Vector2(framed.Width - 2, framed.Height - 2);
                tile.Levels[0] = new(page.Texture, at / page.Side, inner / page.Side);
            }
            first = last;
        }
    }

    /// <summary>Gives back large tiles, longest unused first, until the rest are within the budget or in this frame.</summary>
    public void Trim(long frame, float density)
    {
        var budget = PassingAreaBudget * MathF.Pow(Math.Min(density, SpriteTile.MaxBackdropDensity), 2);
        while (
            AreaOf(passing) > budget
            && passing.MinBy(tile => tile.LastUsedFrame) is { } oldest
            && oldest.LastUsedFrame != frame
        )
        {
            Release(oldest);
            passing.Remove(oldest);
        }
    }

    /// <remarks>A new density brings pictures of new sizes, which the buffers kept would not fit.</remarks>
    public void Clear()
    {
        pool.Clear();
        kept.ForEach(Release);
        passing.ForEach(Release);
        pages.ForEach(page => page.Texture.Dispose());
        kept.Clear();
        passing.Clear();
        pages.Clear();
    }

    private static long AreaOf(List<Tile> tiles) => tiles.Sum(tile => (long)tile.Area);

    private static void Copy(Pixels from, Pixels to, (int X, int Y) at)
    {
        for (var row = 0; row < from.Height; row++)
            from.Data.AsSpan(row * from.Width, from.Width).CopyTo(to.Data.AsSpan((at.Y + row) * to.Width + at.X));
    }

    private static void Release(Tile tile)
    {
        foreach (var level in tile.Levels)
            level.Texture.Dispose();
        Array.Clear(tile.Levels);
    }

    private Tile.Placement PlaceAlone(Pixels pixels)
    {
        var texture = createTexture(pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);
        return new(texture, Vector2.Zero, Vector2.One);
    }

    private Tile.Placement PlaceOnPage(Pixels framed)
    {
        var (page, x, y) = Reserve(framed);
        page.Texture.Write(x, y, framed);
        var inner = new Vector2(framed.Width - 2, framed.Height - 2);
        return new(page.Texture, new Vector2(x + 1, y + 1) / page.Side, inner / page.Side);
    }

    /// <summary>Room on the first page that has it, or on a new one; at most one page more for each tile.</summary>
    private (AtlasPage Page, int X, int Y) Reserve(Pixels pixels)
    {
        foreach (var page in pages)
        {
            if (page.TryReserve(pixels.Width, pixels.Height, out var x, out var y))
                return (page, x, y);
        }
        var side =
            pages.Count == 0 || Math.Max(pixels.Width, pixels.Height) > LaterPageSide ? FirstPageSide : LaterPageSide;
        var added = new AtlasPage(createTexture(side, side), side);
        pages.Add(added);
        if (!added.TryReserve(pixels.Width, pixels.Height, out var newX, out var newY))
            throw new InvalidOperationException($"{pixels.Width} × {pixels.Height} pixels do not fit a page.");
        return (added, newX, newY);
    }
}
