/*
 * Takes tiles through foreseeing, painting, placing and being given up, and judges the outcome by
 * counters: HeldPixels for tiles painted but not yet placed, Misses for those a frame had to
 * rasterise itself, and the number of pages. Where the moment of painting matters, a test makes a
 * stage with a queue that runs in line or one that it steps by hand. A new stage can be drawn on
 * at once; each later frame runs from Begin to End.
 */
namespace Emberwing.Engine.Tests.Graphics;

/// <summary>How tiles pass between the threads that rasterise them and the atlas that places them.</summary>
public sealed class AtlasTests : IDisposable
{
    private static readonly Rect Whole = new(0, 0, Stage.Side, Stage.Side);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Glyphs_that_a_frame_or_a_reset_gives_up_on_while_they_are_painted_are_not_held()
    {
        // Twenty letters with a layout each. The first ten are foreseen and drawn in the same
        // frame, the last ten are foreseen and then dropped by a reset, which covers both ways of
        // giving up on a tile.
        var style = new TextStyle(150) { Outline = 4, Align = TextAlign.Left };
        var texts = "国家飞机战斗机场天空火焰翅膀余烬之翼星球"
            .Select(letter => Text(letter.ToString(), style))
            .ToList();

        // Drawn at once, while the workers are still on them.
        foreach (var text in texts[..10])
            text.Foresee(stage.List, Stage.ToWorld, Whole);
        stage.List.Atlas.StartForeseen();
        foreach (var text in texts[..10])
            text.Draw(stage.List, Stage.ToWorld, Whole, Color.White);
        stage.List.End();

        stage.Begin();
        foreach (var text in texts[10..])
            text.Foresee(stage.List, Stage.ToWorld, Whole);
        stage.List.Atlas.StartForeseen();
        stage.List.Atlas.Reset();

        // Workers finish in their own time. The pixels are counted only once nothing is being
        // painted, since a tile handed in late could otherwise go unnoticed.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => !stage.List.IsForeseeing, TimeSpan.FromSeconds(60)));
        Assert.Equal(0, stage.List.Atlas.HeldPixels);
    }

    [Fact]
    public void A_frame_that_places_new_tiles_of_its_own_leaves_those_painted_ahead_to_the_next()
    {
        var work = WorkQueue.Stepped();
        using var stepped = new Stage(work);
        var red = 0;
        List<Sprite> PaintAhead()
        {
            // Each sprite gets a colour of its own, #010000, #020000 and so on, so no call can be
            // served by the tiles of an earlier one.
            var sprites = Enumerable.Range(0, 4).Select(_ => Stage.Plain(24, $"#{++red:x2}0000")).ToList();
            sprites.ForEach(stepped.List.Prefetch);
            stepped.List.End();
            // The stepped queue works when told to, so the four tiles are painted after this frame
            // has ended and before the next begins.
            work.Do(sprites.Count);
            return sprites;
        }
        var blue = 0;
        void FrameWithNewTile()
        {
            stepped.Begin();
            // A new shade of blue each time, so this frame has to place a tile that nobody
            // foresaw.
            stepped.Draw(Stage.Plain(40, $"#0000{++blue:x2}"), Whole);
            stepped.List.End();
        }

        // As the first frame of a screen that a tap opens.
        PaintAhead();
        FrameWithNewTile();
        Assert.True(stepped.List.HeldPixels > 0, "The tiles painted ahead were placed in a frame that placed its own.");
        // A frame that draws nothing has no tiles of its own to place, so the four that waited go
        // in now.
        stepped.Begin();
        stepped.List.End();
        Assert.Equal(0, stepped.List.HeldPixels);

        // A run of such frames does not keep them waiting.
        stepped.Begin();
        PaintAhead();
        FrameWithNewTile();
        // The second such frame in a row must place the waiting tiles although it brings a new one
        // too.
        FrameWithNewTile();
        Assert.Equal(0, stepped.List.HeldPixels);
    }

    [Fact]
    public void A_glyph_drawn_every_frame_is_rasterised_once()
    {
        using var inLine = new Stage(WorkQueue.InLine);
        var style = new TextStyle(30) { Align = TextAlign.Left };
        var (seven, eight) = (Text("7", style), Text("8", style));

        // The seven brings in the other digits; the eight is foreseen while it waits its turn to be placed.
        seven.Draw(inLine.List, Stage.ToWorld, Whole, Color.White);
        eight.Foresee(inLine.List, Stage.ToWorld, Whole);
        inLine.List.End();

        // Taken after the first frame, so the drawing of the seven is not held against the eight.
        var misses = inLine.List.Misses;
        // Three minutes of frames, so a tile that was lost only after a while would still show up
        // as a miss.
        for (var frame = 0; frame < 3 * 60 * App.FramesPerSecond; frame++)
        {
            inLine.Begin();
            eight.Draw(inLine.List, Stage.ToWorld, Whole, Color.White);
            inLine.List.End();
            Assert.True(misses == inLine.List.Misses, $"The eight was rasterised again in frame {frame}.");
        }
        Assert.Equal((1, 0), (inLine.List.AtlasPages, inLine.List.HeldPixels));
    }

    [Fact]
    public void A_map_painted_after_one_of_the_same_size_has_been_uploaded_takes_its_pixels_from_it()
    {
        using var inLine = new Stage(WorkQueue.InLine);
        static Sprite Map(string color) =>
            Stage.Svg(1440, 1960, $"""<rect width="1440" height="1960" fill="{color}"/>""", "data-density=\"0.7\"");
        var (first, second) = (Map("#f00"), Map("#00f"));
        inLine.Draw(first, Whole);
        inLine.List.End();

        inLine.Begin();
        // Counts this thread alone, which is enough because the queue runs in line and the
        // painting happens here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        inLine.Draw(second, Whole);
        inLine.List.End();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var tile = inLine.List.Atlas.Use(second);
        var bytes = tile.Area * sizeof(uint);
        Assert.True(tile.IsPlaced && tile.IsLarge, $"{tile.Width} × {tile.Height} pixels");
        // A fresh pixel buffer would take as many bytes as the tile itself, eight times this
        // limit, so passing means that the second map was painted into memory that was already
        // there.
        Assert.True(allocated < bytes / 8, $"{allocated} B allocated for a map of {bytes} B");
        // Blue shows that nothing of the first, red map is left in the reused pixels.
        inLine.AssertPixel(100, 100, Blue);
    }

    [Fact]
    public void A_tile_wider_than_any_page_is_placed_alone_rather_than_adding_pages()
    {
        var pages = 0;
        // The ninth texture throws, so a store that went on adding pages for a tile that fits none
        // would fail here and not run on.
        var store = new TextureStore(
            (width, height) => ++pages <= 8 ? new Blank() : throw new InvalidOperationException($"{pages} textures."),
            PixelPool.None
        );
        var wide = new Wide(5000, 10);

        store.Place(wide, wide.Rasterise(PixelPool.None), keep: false);

        Assert.True(wide.IsPlaced);
        // One texture at most, so no page was added in vain before the tile got its place.
        Assert.InRange(pages, 0, 1);
    }

    private static TextLayout Text(string text, TextStyle style)
    {
        var layout = new TextLayout();
        layout.Set(TextLayoutTests.Fonts, text, style, Whole.Size);
        return layout;
    }

    private sealed class Blank : ITexture
    {
        public void Write(int x, int y, Pixels pixels) { }

        public void WriteRows(Pixels pixels, int first, int count) { }

        public void Dispose() { }
    }

    private sealed class Wide(int width, int height) : Tile(width, height, levels: 1)
    {
        /// <summary>
        /// Left blank, since the test looks at where the tile goes and Blank ignores what is
        /// written to it.
        /// </summary>
        protected override Pixels Paint(PixelPool pool) => new(Width, Height);
    }
}
