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

    /// <summary>
    /// What a frame writes of large tiles painted ahead: a fraction of a millisecond, where a map or a boss whole
    /// took several.
    /// </summary>
    public const int UploadedAFrame = 1 << 20;

    private readonly List<AtlasPage> pages = [];

    /// <summary>The large tiles that stay, such as planes in a large window.</summary>
    private readonly List<Tile> kept = [];

    /// <summary>The large tiles that make way for newer ones, such as maps and bosses.</summary>
    private readonly List<Tile> passing = [];

    /// <summary>Large tiles painted ahead, written a strip a frame until they are placed; the oldest first.</summary>
    private readonly List<Upload> uploads = [];

    public int PageCount => pages.Count;

    /// <summary>Whether large tiles are still being written, to be placed once they are in.</summary>
    public bool IsUploading => uploads.Count > 0;

    /// <summary>The pixels that wait to be written.</summary>
    public long UploadingPixels
    {
        get
        {
            var held = 0L;
            foreach (var upload in uploads)
            foreach (var level in upload.Levels)
                held += level.Data.Length;
            return held;
        }
    }

    /// <summary>The bytes of pixels written to textures so far.</summary>
    public long UploadedBytes { get; private set; }

    /// <summary>Where the pixels of its tiles come from, painted on any thread.</summary>
    public PixelPool Pool => pool;

    /// <summary>Whether a tile that is not needed yet can be kept without crowding those that are.</summary>
    public bool HasRoomToSpare(Tile tile)
    {
        if (tile.IsLarge)
            return AreaOf(kept) + uploads.Sum(upload => upload.Keep ? (long)upload.Tile.Area : 0) + tile.Area
                <= KeptPixelBudget;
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

    /// <summary>Places a large tile over the next frames, a share of it in each; see <see cref="UploadMore"/>.</summary>
    public void PlaceLater(Tile tile, Pixels[] levels, bool keep)
    {
        TileJob.Check(tile.Job is null && tile.IsLarge, $"{tile} is uploaded while a job owns it.");
        if (!tile.IsPlaced && !IsUploadingTile(tile))
            uploads.Add(new(tile, levels, keep));
        else
            pool.GiveBack(levels);
    }

    public bool IsUploadingTile(Tile tile) => IndexOfUpload(tile) >= 0;

    /// <summary>Writes a frame's share of the large tiles waiting, and places those that are whole.</summary>
    /// <param name="frame">The frame, which counts as their last use, so that they are not the first given back.</param>
    /// <returns>Whether a tile was placed.</returns>
    public bool UploadMore(long frame)
    {
        var (written, placed) = (0L, false);
        while (uploads.Count > 0 && written < UploadedAFrame)
        {
            written += Advance(uploads[0], UploadedAFrame - written, frame);
            if (uploads[0].IsDone)
                (placed, _) = (true, uploads.Remove(uploads[0]));
        }
        return placed;
    }

    /// <summary>Writes the rest of a tile at once, since a frame draws it; false if it is not being written.</summary>
    public bool FinishUpload(Tile tile, long frame)
    {
        var index = IndexOfUpload(tile);
        if (index < 0)
            return false;
        Advance(uploads[index], long.MaxValue, frame);
        uploads.RemoveAt(index);
        return true;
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
            Write(page.Texture, blockX, blockY, block);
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

    /// <summary>
    /// Gives back large tiles not drawn in this frame, longest unused first, until the rest are within the budget.
    /// Those kept warm go last: a dialog over a fight draws them after the maps that passed.
    /// </summary>
    public void Trim(long frame, float density, IReadOnlySet<Sprite> keptWarm)
    {
        var budget = PassingAreaBudget * MathF.Pow(Math.Min(density, SpriteTile.MaxBackdropDensity), 2);
        while (AreaOf(passing) > budget && Oldest(frame, keptWarm) is { } oldest)
        {
            Release(oldest);
            passing.Remove(oldest);
        }
    }

    public static bool IsAmong(Tile tile, IReadOnlySet<Sprite> sprites) =>
        tile is SpriteTile picture && sprites.Contains(picture.Sprite);

    private Tile? Oldest(long frame, IReadOnlySet<Sprite> keptWarm)
    {
        Tile? oldest = null;
        var oldestWarm = true;
        foreach (var tile in passing)
        {
            if (tile.LastUsedFrame == frame)
                continue;
            var warm = IsAmong(tile, keptWarm);
            if (oldest is null || (warm, tile.LastUsedFrame).CompareTo((oldestWarm, oldest.LastUsedFrame)) < 0)
                (oldest, oldestWarm) = (tile, warm);
        }
        return oldest;
    }

    /// <remarks>A new density brings pictures of new sizes, which the buffers kept would not fit.</remarks>
    public void Clear()
    {
        foreach (var upload in uploads)
        foreach (var texture in upload.Textures)
            texture?.Dispose();
        uploads.Clear();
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
        var texture = Create(pixels.Width, pixels.Height);
        Write(texture, 0, 0, pixels);
        return new(texture, Vector2.Zero, Vector2.One, pixels.IsOpaque());
    }

    private Tile.Placement PlaceOnPage(Pixels framed)
    {
        var (page, x, y) = Reserve(framed);
        Write(page.Texture, x, y, framed);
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
        var added = new AtlasPage(Create(side, side), side);
        pages.Add(added);
        if (!added.TryReserve(pixels.Width, pixels.Height, out var newX, out var newY))
            throw new InvalidOperationException($"{pixels.Width} × {pixels.Height} pixels do not fit a page.");
        return (added, newX, newY);
    }

    private int IndexOfUpload(Tile tile)
    {
        for (var i = 0; i < uploads.Count; i++)
            if (uploads[i].Tile == tile)
                return i;
        return -1;
    }

    /// <summary>
    /// Makes a texture or writes rows of an upload, up to a number of bytes and at least one row, and places the
    /// tile once it is whole.
    /// </summary>
    private long Advance(Upload upload, long budget, long frame)
    {
        long written = 0;
        var levels = upload.Levels;
        while (!upload.IsDone && written < budget)
        {
            var pixels = levels[upload.Level];
            if (upload.Textures[upload.Level] is not { } texture)
            {
                // Making a large texture costs about as much as a frame's share of writing, so it takes the frame.
                upload.Textures[upload.Level] = texture = Create(pixels.Width, pixels.Height);
                if (budget < long.MaxValue)
                {
                    written = budget;
                    break;
                }
            }
            var rowBytes = (long)pixels.Width * sizeof(uint);
            var rows = (int)Math.Clamp((budget - written) / rowBytes, 1, pixels.Height - upload.Row);
            texture.WriteRows(pixels, upload.Row, rows);
            UploadedBytes += rows * rowBytes;
            written += rows * rowBytes;
            upload.Row += rows;
            if (upload.Row == pixels.Height)
                (upload.Level, upload.Row) = (upload.Level + 1, 0);
        }
        if (upload.IsDone)
        {
            var tile = upload.Tile;
            for (var level = 0; level < levels.Length; level++)
                tile.Levels[level] = new(upload.Textures[level]!, Vector2.Zero, Vector2.One, levels[level].IsOpaque());
            tile.LastUsedFrame = Math.Max(tile.LastUsedFrame, frame);
            (upload.Keep ? kept : passing).Add(tile);
            pool.GiveBack(levels);
        }
        return written;
    }

    private ITexture Create(int width, int height) => createTexture(width, height);

    private void Write(ITexture texture, int x, int y, Pixels pixels)
    {
        texture.Write(x, y, pixels);
        UploadedBytes += pixels.Data.Length * sizeof(uint);
    }

    /// <summary>A large tile's levels, written in order, and how far.</summary>
    private sealed class Upload(Tile tile, Pixels[] levels, bool keep)
    {
        public Tile Tile => tile;
        public Pixels[] Levels => levels;
        public bool Keep => keep;
        public ITexture?[] Textures { get; } = new ITexture?[levels.Length];
        public int Level { get; set; }
        public int Row { get; set; }
        public bool IsDone => Level == levels.Length;
    }
}
