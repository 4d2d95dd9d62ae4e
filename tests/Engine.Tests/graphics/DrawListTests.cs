/*
 * Tests DrawList from the quads it is given to the batches, pixels and texture memory that come
 * out. Tests of looks draw on the shared stage and read pixels back; tests of memory and warming
 * make lists of their own, several with CountedTexture, which tracks the textures still in use. A
 * frame is Begin, the draws and End, which the local Frame functions wrap. Misses counts the
 * pictures a frame had to wait for, so tests compare it before and after.
 */
namespace Emberwing.Engine.Tests.Graphics;

public sealed class DrawListTests : IDisposable
{
    private static readonly Rect Whole = new(0, 0, Stage.Side, Stage.Side);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// In line, work is finished by the call that asks for it, so the counts do not depend on
    /// timing.
    /// </summary>
    private readonly Stage stage = new(WorkQueue.InLine);

    private readonly Sprite redOverBlue = Stage.Svg(
        40,
        40,
        """<rect width="40" height="20" fill="#f00"/><rect y="20" width="40" height="20" fill="#00f"/>"""
    );

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Tints_blend_modes_grey_and_parts_of_a_sprite_all_go_in_one_batch()
    {
        // Heights on the stage run upwards while those in an SVG run downwards, so red covers 20
        // to 40 here and blue 0 to 20.
        stage.Draw(redOverBlue, new Rect(0, 0, 40, 40));
        stage.Draw(Sprite.White, new Rect(0, 0, 10, 40), Color.Green.WithAlpha(0.5f));
        stage.Draw(Sprite.White, new Rect(10, 0, 10, 40), Color.Green.WithAlpha(0.5f), additive: true);
        stage.Draw(redOverBlue.Grey, new Rect(50, 0, 40, 40));
        // The source rectangle takes the upper half of the picture, so the quad is red down to its
        // lower edge, where the whole sprite would show blue.
        stage.List.Quad(redOverBlue, Stage.ToWorld, new Rect(100, 0, 40, 20), new Rect(0, 0.5f, 1, 0.5f), Color.White);

        stage.AssertPixel(30, 30, Color.Red);
        stage.AssertPixel(30, 10, Blue);
        // Half-clear green over red leaves half of each: (0.5, 0.5, 0).
        stage.AssertPixel(5, 30, new Color(0.5f, 0.5f, 0));
        // Added light does not dim what is below, so red stays at 1 and green adds 0.5.
        stage.AssertPixel(15, 30, new Color(1, 0.5f, 0));
        stage.AssertPixel(70, 30, new Color(0.3f, 0.3f, 0.3f));
        stage.AssertPixel(120, 3, Color.Red);
        Assert.Equal(1, stage.List.Batches.Length);
    }

    [Fact]
    public void Opaque_backdrops_are_drawn_without_blending_and_whatever_lets_light_through_is_not()
    {
        var opaque = Stage.Plain(1200, "#123");
        var halfEmpty = Stage.Svg(1200, 1200, """<rect width="1200" height="600" fill="#123"/>""");
        stage.Draw(opaque, Whole);
        stage.Draw(opaque, Whole, Color.White.WithAlpha(0.5f));
        stage.Draw(opaque, Whole, additive: true);
        stage.Draw(halfEmpty, Whole);
        stage.Draw(redOverBlue, new Rect(0, 0, 40, 40));
        // Drawn small, from a smaller copy.
        stage.Draw(opaque, new Rect(0, 0, 30, 30));
        stage.List.End();

        // Quads two and three show the same texture as the first and still start a new batch,
        // because they blend and it does not. The half-empty picture blends even at full strength,
        // owing to its clear lower half. The last quad shows that the smaller copy of an opaque
        // picture still counts as opaque.
        Assert.Equal(
            [(true, 1), (false, 2), (false, 1), (false, 1), (true, 1)],
            stage.List.Batches.ToArray().Select(batch => (batch.IsOpaque, batch.QuadCount))
        );
    }

    [Fact]
    public void A_clip_cuts_a_turned_quad_without_moving_its_picture()
    {
        // Applied from left to right: turned about its own centre, moved to (100, 100), then
        // scaled to the world.
        var turned = Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(100, 100) * Stage.ToWorld;
        Pixels Render(Rect? clip)
        {
            stage.Begin();
            // The list takes its clip in world units. A null clip stays null and gives the uncut
            // picture to compare with.
            stage.List.Clip = clip?.Transform(Stage.ToWorld);
            stage.List.Quad(redOverBlue, turned, new Rect(-60, -60, 120, 120), Rect.Unit, Color.White);
            return stage.Render();
        }

        var (whole, cut) = (Render(null), Render(new Rect(40, 50, 110, 100)));

        var wrong = 0;
        for (var y = 0; y < Stage.Side; y++)
        for (var x = 0; x < Stage.Side; x++)
        {
            // The clip spans 40 to 40 + 110 = 150 across and 50 to 50 + 100 = 150 in height.
            // Pixels inside must match the uncut picture, so a picture that shifted counts as
            // wrong just as a leaking edge does.
            var expected = x is >= 40 and < 150 && y is >= 50 and < 150 ? whole[x, y] : Color.Black;
            wrong += Math.Abs(expected.R - cut[x, y].R) + Math.Abs(expected.B - cut[x, y].B) > 0.03f ? 1 : 0;
        }

        // A pixel whose centre lies right on a slanted edge may fall either way.
        Assert.InRange(wrong, 0, 3);
    }

    [Fact]
    public void Neighbours_on_a_page_do_not_bleed_into_a_stretched_sprite()
    {
        var green = Stage.Plain(4, "#0f0");
        // Loaded together so that the green tile can have the red and the blue one beside it on
        // the page.
        stage.List.Preload([Stage.Plain(4, "#f00"), green, Stage.Plain(4, "#00f")]);
        stage.Draw(green, Whole);

        // Compared exactly, since the slightest red or blue from a neighbour would be the fault
        // looked for.
        Assert.All(stage.Render().Data, pixel => Assert.Equal(0xFF00FF00, pixel));
    }

    [Fact]
    public void Fine_detail_drawn_small_keeps_its_brightness_as_it_moves()
    {
        // One column in four is white. Drawn at a quarter of its size, each pixel covers one white
        // column and three empty ones, so it should be 0.25 wherever the stripes lie. Picking
        // single points would make it flicker between dark and bright as x moves by fifths.
        var lines = Enumerable.Range(0, 32).Select(i => $"""<rect x="{i * 4}" width="1" height="128" fill="#fff"/>""");
        var stripes = Stage.Svg(128, 128, string.Concat(lines));
        for (var x = 0f; x < 1; x += 0.2f)
        {
            stage.Begin();
            stage.Draw(stripes, new Rect(x, 0, 32, 32));
            stage.AssertPixel(16, 16, new Color(0.25f, 0.25f, 0.25f));
        }
    }

    [Fact]
    public void A_resized_window_rasterises_again_only_once_it_has_settled()
    {
        var sprite = Stage.Plain(100, "#fff");
        void Frame(int pixels)
        {
            stage.Begin(pixels);
            stage.Draw(sprite, new Rect(0, 0, 100, 100));
            stage.List.End();
        }

        // Thirty sizes in thirty frames cost one miss, the first, so the frames in between stretch
        // the tile they have.
        for (var pixels = 200; pixels < 230; pixels++)
            Frame(pixels);
        Assert.Equal(1, stage.List.Misses);

        // Once the size stays the same, one more miss replaces the stretched tile, and the frames
        // after that add none.
        for (var i = 0; i < 60; i++)
            Frame(230);
        Assert.Equal(2, stage.List.Misses);
    }

    [Fact]
    public void Backdrops_that_are_no_longer_drawn_give_their_memory_back_and_can_return()
    {
        var alive = new HashSet<CountedTexture>();
        using var list = new DrawList((width, height) => new CountedTexture(alive, width * height));
        var backdrops = Enumerable.Range(0, 12).Select(_ => Stage.Plain(1200, "#123")).ToList();
        // The first backdrop comes round again after eleven others, when its texture may have been
        // disposed and has to be made anew.
        foreach (var backdrop in backdrops.Append(backdrops[0]))
        {
            list.Begin(new Rect(0, 0, 10, 10), 1920, 1920);
            list.Quad(backdrop, Stage.ToWorld, new Rect(0, 0, 1200, 1200), Rect.Unit, Color.White);
            list.End();
            // The batch must point to a texture that still exists, so the list may not dispose of
            // one that its current frame draws.
            Assert.Contains((CountedTexture)list.Batches[0].Texture, alive);
        }

        // Twelve different backdrops were drawn, so keeping them all would come to twice this
        // limit.
        Assert.InRange(alive.Sum(texture => texture.Area), 0, 6 * 1200 * 1200);
    }

    /// <summary>
    /// With no room left among the kept ones, a picture kept warm that a screen drew first is passing; the maps that
    /// come after it make way before it does.
    /// </summary>
    [Fact]
    public void A_backdrop_kept_warm_outlasts_the_maps_drawn_after_it_when_the_kept_room_is_full()
    {
        using var list = new DrawList((width, height) => new CountedTexture([], width * height), WorkQueue.InLine);
        var kept = Enumerable.Range(0, 6).Select(_ => Stage.Plain(1200, "#321")).ToList();
        var (backdrop, maps) = (
            Stage.Plain(1200, "#123"),
            Enumerable.Range(0, 8).Select(_ => Stage.Plain(1200, "#213"))
        );
        void Frame(Sprite? shown = null)
        {
            list.Begin(new Rect(0, 0, 10, 10), 1920, 1920);
            if (shown is not null)
                list.Quad(shown, Stage.ToWorld, new Rect(0, 0, 1200, 1200), Rect.Unit, Color.White);
            list.End();
        }
        list.KeepWarm([.. kept, backdrop]);
        // Warming moves on with the frames, so empty ones run until it is done. The misses are
        // counted only after that.
        do Frame();
        while (list.IsWarming);

        Frame(backdrop);
        var misses = list.Misses;
        foreach (var map in maps)
            Frame(map);
        Frame(backdrop);

        // The eight misses are the eight maps, each drawn for the first time. A ninth would mean
        // that the backdrop had been dropped and had to be painted again for the last frame.
        Assert.Equal((8, 0), (list.Misses - misses, list.WaitedFor.Count));
    }

    [Fact]
    public void A_sprite_that_is_kept_warm_arrives_without_a_frame_waiting_for_it()
    {
        var alive = new HashSet<CountedTexture>();
        using var list = new DrawList((width, height) => new CountedTexture(alive, width * height), WorkQueue.InLine);
        // Returns whether any texture exists yet.
        bool Frame(Action? draw = null)
        {
            list.Begin(Whole.Transform(Stage.ToWorld), Stage.Side, Stage.Side);
            draw?.Invoke();
            list.End();
            return alive.Count > 0;
        }

        list.KeepWarm([redOverBlue]);
        // This frame draws nothing, so the texture can only come from the warming.
        Assert.True(Frame());
        Frame(() => list.Quad(redOverBlue, Stage.ToWorld, Whole, Rect.Unit, Color.White));

        // The quad was drawn and cost no miss, so the tile was ready before the first frame that
        // showed it.
        Assert.Equal((1, 0), (list.QuadCount, list.Misses));
    }

    [Fact]
    public void A_prefetched_backdrop_outlasts_older_ones_and_no_frame_waits_for_it()
    {
        using var list = new DrawList((width, height) => new CountedTexture([], width * height), WorkQueue.InLine);
        var backdrops = Enumerable.Range(0, 10).Select(_ => Stage.Plain(1400, "#123")).ToList();
        // Returns whether everything asked for ahead of time is in place at the end of the frame.
        bool Frame(Sprite shown, Sprite? next = null)
        {
            list.Begin(new Rect(0, 0, 10, 10), 480, 480);
            if (next is not null)
                list.Prefetch(next);
            list.Quad(shown, Stage.ToWorld, new Rect(0, 0, 1400, 1400), Rect.Unit, Color.White);
            list.End();
            return !list.IsWarming;
        }

        // Its texture is made in one frame and written in the next.
        foreach (var (shown, next) in backdrops.Zip(backdrops.Skip(1)))
        {
            Frame(shown, next);
            Assert.True(Frame(shown));
        }

        // The one miss is the first backdrop, which nothing had prefetched. A second would mean
        // that a prefetched one was dropped before its turn, in favour of one already shown.
        Assert.Equal(1, list.Misses);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prefetched_map_is_written_a_share_a_frame_and_drawn_whole_even_before_it_is_all_in(bool waited)
    {
        // Four megabytes at this size, red above blue.
        using var list = new DrawList(WorkQueue.InLine);
        var map = Stage.Svg(
            4000,
            4000,
            """<rect width="4000" height="2000" fill="#f00"/><rect y="2000" width="4000" height="2000" fill="#00f"/>"""
        );
        var uploaded = new List<long>();
        // The map is prefetched in the first frame alone, while no upload has been noted. Each
        // frame then notes the bytes it added.
        void Frame(bool draw)
        {
            var before = list.UploadedBytes;
            list.Begin(new Rect(0, 0, 10, 10), 480, 480);
            if (uploaded.Count == 0)
                list.Prefetch(map);
            if (draw)
                list.Quad(map, Stage.ToWorld, new Rect(0, 0, 1920, 1920), Rect.Unit, Color.White);
            list.End();
            uploaded.Add(list.UploadedBytes - before);
        }

        Frame(draw: false);
        // The limit of 60 ends the loop if the map never finishes; the check of IsWarming below
        // would then fail if the last frame did not complete it.
        while (waited && list.IsWarming && uploaded.Count < 60)
            Frame(draw: false);
        // Without the wait this is the second frame, so it has to bring in whatever part of the
        // map is still missing.
        Frame(draw: true);

        var pixels = Snapshot.Render(list);
        // The view is 480 pixels high and the colours meet at 240, so row 100 lies in the red part
        // and row 380 in the blue.
        Assert.Equal(new Color(1, 0, 0), pixels[240, 100]);
        Assert.Equal(new Color(0, 0, 1), pixels[240, 380]);
        Assert.Equal(0, list.Misses);
        Assert.False(list.IsWarming);
        // Checked only after a wait, since a frame that draws an unfinished map may have to upload
        // more than its share. The extra 4000 × 4 = 16,000 bytes leave room for one whole row
        // beyond the share.
        if (waited)
            Assert.All(uploaded, bytes => Assert.InRange(bytes, 0, TextureStore.UploadedAFrame + 4000 * sizeof(uint)));
    }

    [Fact]
    public void Many_small_pictures_new_in_one_frame_each_show_their_own_pixels()
    {
        // Enough that they are rasterised together and share uploads.
        var squares = Enumerable
            .Range(0, 400)
            .Select(i => (X: i % 20 * 10, Y: i / 20 * 10, Red: i % 20 / 19f, Blue: i / 20 / 19f));
        stage.Begin();
        foreach (var (x, y, red, blue) in squares)
            stage.Draw(Stage.Plain(10, $"rgb({red * 255:0},0,{blue * 255:0})"), new Rect(x, y, 10, 10));
        stage.List.End();

        var pixels = stage.Render();
        foreach (var (x, y, red, blue) in squares)
        {
            // Rows of the rendered image count from the top and the stage from the bottom, so the
            // height is turned over. Five units in is the middle of the square.
            var seen = pixels[x + 5, Stage.Side - 1 - (y + 5)];
            // Neighbours differ by 1/19, about 0.053, in red or blue. That is more than the 0.03
            // allowed, so a square showing its neighbour's pixels fails.
            Assert.True(Math.Abs(seen.R - red) + Math.Abs(seen.B - blue) < 0.03f, $"({x}, {y}) is {seen}");
        }
        Assert.Equal(400, stage.List.Misses);
    }

    [Fact]
    public void Once_a_digit_is_drawn_the_others_in_its_look_follow_in_the_background()
    {
        var counter = new TextLayout();
        // Returns whether the background work is finished after this frame.
        bool Frame(string number)
        {
            stage.Begin();
            counter.Set(TextLayoutTests.Fonts, number, new TextStyle(30) { Outline = 2 }, Whole.Size);
            counter.Draw(stage.List, Stage.ToWorld, Whole, Color.White);
            stage.List.End();
            return !stage.List.IsWarming;
        }

        // A few frames place them all, some at a time.
        Assert.Contains(true, Enumerable.Range(0, 10).Select(_ => Frame("7")));
        var misses = stage.List.Misses;
        // Only the seven has been drawn so far, so the other nine can avoid a miss only by having
        // been brought in with it.
        Frame("1234567890");

        Assert.Equal(misses, stage.List.Misses);
    }

    [Theory]
    [InlineData("Hangar 1234", 24, 0)]
    [InlineData("Mixed 混合 <b>bold</b>", 31, 2)]
    public void Foreseen_text_is_drawn_without_its_frame_waiting_and_looks_as_it_would_have(
        string text,
        float size,
        float outline
    )
    {
        var style = new TextStyle(size) { Outline = outline, Align = TextAlign.Left };
        // Starting at 3.4 puts the glyphs between whole units. Foresee and Draw get the same box
        // and must arrive at the same tiles, or the draw would count misses.
        var box = new Rect(3.4f, 0, Stage.Side, Stage.Side);
        var layout = new TextLayout();
        layout.Set(TextLayoutTests.Fonts, text, style, box.Size);
        // The reference has a stage of its own, so nothing foreseen for the other can reach it.
        using var plain = new Stage();
        layout.Draw(plain.List, Stage.ToWorld, box, Color.White);
        plain.List.End();

        layout.Foresee(stage.List, Stage.ToWorld, box);
        layout.Draw(stage.List, Stage.ToWorld, box, Color.White);
        stage.List.End();

        Assert.Equal(0, stage.List.Misses);
        Assert.Equal(plain.Render().Data, stage.Render().Data);
    }

    [Fact]
    public void A_glyph_painted_after_a_larger_one_on_the_same_thread_has_only_its_own_pixels()
    {
        var small = new GlyphLook(TextLayoutTests.Fonts.GlyphFor('i'), 20, 0, 1 / 3f);
        var large = new GlyphLook(TextLayoutTests.Fonts.GlyphFor('国'), 120, 4, 0);
        // Paints the looks in order on one fresh thread and returns the last. A new thread has no
        // leftovers of its own, so painting the small glyph alone gives a clean reference, and
        // painting it after the large one shows whether anything was carried over.
        Pixels OnNewThread(params GlyphLook[] looks)
        {
            var painted = new Pixels[looks.Length];
            var thread = new Thread(() =>
            {
                for (var i = 0; i < looks.Length; i++)
                    painted[i] = GlyphTile.For(looks[i]).Rasterise(PixelPool.None)[0];
            });
            thread.Start();
            thread.Join();
            return painted[^1];
        }

        var alone = OnNewThread(small);

        // Two blank glyphs would be equal as well, so the reference has to show something.
        Assert.Contains(alone.Data, pixel => pixel != 0);
        Assert.Equal(alone.Data, OnNewThread(large, small).Data);
    }

    [Fact]
    public void A_frame_of_many_quads_and_a_changing_number_allocates_nothing()
    {
        var fonts = TextLayoutTests.Fonts;
        var counter = new TextLayout();
        // The numbers run from 0 to 39 × 7919 = 308841, one to six digits long. They are made up
        // front so that building the strings is not counted.
        var numbers = Enumerable.Range(0, 40).Select(i => $"<color=red>{i * 7919}</color>").ToArray();
        void Frames()
        {
            foreach (var number in numbers)
            {
                stage.Begin();
                stage.List.Clip = new Rect(10, 10, 150, 150).Transform(Stage.ToWorld);
                for (var i = 0; i < 2000; i++)
                    stage.Draw(redOverBlue, new Rect(i % 180, i % 170, 40, 40));
                counter.Set(fonts, number, new TextStyle(30) { Outline = 2 }, Whole.Size);
                counter.Draw(stage.List, Stage.ToWorld, Whole, Color.White);
                stage.List.End();
            }
        }

        // The first round lets buffers grow and glyphs be painted. The second repeats the same
        // input, so whatever it allocates is a cost that comes back with every frame.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Adds itself to the caller's set when made and leaves it when disposed, so the set holds
    /// exactly the textures not yet disposed. Writes are ignored, as these tests look at memory and
    /// not at pixels.
    /// </summary>
    private sealed class CountedTexture : ITexture
    {
        private readonly HashSet<CountedTexture> alive;

        public CountedTexture(HashSet<CountedTexture> alive, int area)
        {
            (this.alive, Area) = (alive, area);
            alive.Add(this);
        }

        /// <summary>
        /// Width times height in pixels, which a test can sum over the set to measure the memory in
        /// use.
        /// </summary>
        public int Area { get; }

        public void Write(int x, int y, Pixels pixels) { }

        public void WriteRows(Pixels pixels, int first, int count) { }

        public void Dispose() => alive.Remove(this);
    }
}
