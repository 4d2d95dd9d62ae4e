namespace Emberwing.Tests;

/// <summary>
/// With the pictures that a window keeps warm, no frame of a screen's opening waits to rasterise one, nor its first
/// frame a glyph.
/// </summary>
public class OpeningTests
{
    private const int FramesToOpen = 30;

    /// <summary>Fewer than the threads were seen to paint in a frame while a window starts, on a loaded machine.</summary>
    private const int PicturesPaintedAFrame = 5;

    /// <summary>Enough floors for their maps to fill the room that large pictures share.</summary>
    private const int FloorsFlown = 4;

    /// <summary>Longer than the revival's countdown and the wait after the plane explodes.</summary>
    private const int SecondsToTheResult = 20;

    [Fact]
    public void The_screens_of_the_home_screen_open_with_their_pictures_ready()
    {
        using var game = new GameDriver();
        using var list = VeteranOnTheHomeScreen(game);
        foreach (var button in GameDriver.HomeScreenButtons)
        {
            // Settings is in the corner column, which starts folded.
            if (game.FindPressable(button) is null)
                game.Tap("Pack");
            TapAsTheWindowDoes(game, button);
            AssertNoGlyphWaitedFor(list, button);
            AssertNoPictureWaitedFor(game, list, button);
            game.Press(Key.Escape);
            // Back on the home screen, drawn as a window draws it while it slides back in.
            for (var frame = 0; frame < App.FramesPerSecond; frame++)
            {
                game.Step();
                game.App.Draw(list);
            }
        }
    }

    public static TheoryData<string> HomeScreenButtons => [.. GameDriver.HomeScreenButtons];

    /// <summary>
    /// As in a window: the fight's pictures are kept warm, every frame is drawn, and the threads get through only so
    /// many pictures a frame (about seven were measured in the first second of a loaded machine). A screen tapped a
    /// second after the first picture finds what it opens with painted ahead, in time and first.
    /// </summary>
    [Theory]
    [MemberData(nameof(HomeScreenButtons))]
    public void A_screen_tapped_a_second_after_the_first_picture_finds_its_pictures_fetched(string button)
    {
        using var game = new GameDriver();
        Profile.Veteran();
        game.Restart();
        var work = WorkQueue.Stepped();
        using var list = new DrawList(work);
        list.KeepWarm(WarmPictures.Of(game.App.Assets));
        void Frame()
        {
            game.App.Draw(list);
            work.Do(PicturesPaintedAFrame);
        }
        game.Stepped += Frame;
        Frame();
        game.Wait(1);
        // Settings is in the corner column, which starts folded.
        if (game.FindPressable(button) is null)
            game.Tap("Pack");
        game.Stepped -= Frame;

        TapAsTheWindowDoes(game, button);
        AssertNoPictureWaitedFor(game, list, button, () => work.Do(PicturesPaintedAFrame));
    }

    [Fact]
    public void The_dialogs_of_a_battle_open_with_their_pictures_ready()
    {
        using var game = new GameDriver();
        // Drawn before the battle, as a player's window is, so that its texts are foreseen as they appear.
        using var list = VeteranOnTheHomeScreen(game);
        game.StartBattle(23);
        Settle(game, list);
        game.Press(Key.Escape);
        AssertNoGlyphWaitedFor(list, "pause");
        AssertNoPictureWaitedFor(game, list, "pause");
        game.Press(Key.Escape);

        GameManager.Ins.ShowWinDialog();
        game.Step();
        AssertNoGlyphWaitedFor(list, "victory");
        AssertNoPictureWaitedFor(game, list, "victory");
    }

    /// <summary>
    /// After floors whose maps came and went, the plane is shot down, the revival lapses and the result opens over
    /// the fight: the result's backdrop, which the home screen drew long before, has not made way for the maps.
    /// </summary>
    [Fact]
    public void The_endless_result_after_many_floors_opens_with_its_pictures_ready()
    {
        using var game = new GameDriver();
        using var list = VeteranOnTheHomeScreen(game);
        game.Tap("Endless");
        game.Tap("Start");
        void Frame() => game.App.Draw(list);
        game.Stepped += Frame;
        for (var floor = 0; ; floor++)
        {
            game.WaitForScreen(nameof(BuffChooseDialog));
            game.Tap("Buff1");
            game.Tap("Take");
            game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
            if (floor == FloorsFlown)
                break;
            EnemySpawn.Ins.StopSpawnEnemy();
            game.Wait(1);
            GameManager.Ins.PrepareFinishGame();
        }
        Player.Ins.ChangePlayerHp(-Player.Ins.Hp);
        game.WaitForScreen(nameof(RevivalDialog));
        game.Stepped -= Frame;

        // The offer lapses and the result comes in, every frame drawn.
        var opened = false;
        for (var frame = 0; frame < SecondsToTheResult * App.FramesPerSecond && !opened; frame++)
        {
            game.Step();
            opened = game.TopScreen == nameof(EndlessModeOverDialog);
            game.App.Draw(list);
            Assert.True(
                list.WaitedFor.Count == 0,
                $"the endless result's way waited in its frame {frame} for {string.Join(", ", list.WaitedFor.Select(Named))}."
            );
        }
        Assert.True(opened, $"The endless result did not open. {game.Describe()}");
        AssertNoPictureWaitedFor(game, list, "the endless result");
    }

    [Theory]
    // A chapter whose map the home screen has no reason to have ready.
    [InlineData("Campaign", "PreviousChapter", "Level 15", "ExploreDialog_Play")]
    [InlineData("DailyBoss", "Fight1")]
    public void A_battle_chosen_on_the_home_screen_starts_with_its_map_ready(params string[] taps)
    {
        using var game = new GameDriver();
        using var list = VeteranOnTheHomeScreen(game);
        foreach (var button in taps[..^1])
            game.Tap(button);
        Settle(game, list);

        TapAsTheWindowDoes(game, taps[^1]);
        AssertNoPictureWaitedFor(game, list, "the battle");
        Assert.NotNull(MapBGReassign.Current);
    }

    /// <summary>A veteran's game, drawn until the pictures that the window keeps warm are ready.</summary>
    private static DrawList VeteranOnTheHomeScreen(GameDriver game)
    {
        Profile.Veteran();
        game.Restart();
        var list = new DrawList(WorkQueue.InLine);
        list.KeepWarm(WarmPictures.Of(game.App.Assets));
        Settle(game, list);
        return list;
    }

    private static void Settle(GameDriver game, DrawList list)
    {
        do game.App.Draw(list);
        while (list.IsWarming);
    }

    /// <summary>Presses and lets go in one frame, which is drawn; the driver's taps step on before drawing.</summary>
    private static void TapAsTheWindowDoes(GameDriver game, string button)
    {
        game.WaitUntil(() => game.FindPressable(button) is not null, 2, button);
        game.MoveTo(game.FindPressable(button)!.Position);
        game.App.Input.PressPointer();
        game.App.Input.ReleasePointer();
        game.Step();
    }

    /// <summary>
    /// The glyphs of a screen's texts are rasterised ahead while the frame that built it goes on (here in line, as
    /// if the threads had the time), so that its first frame is left none to rasterise.
    /// </summary>
    private static void AssertNoGlyphWaitedFor(DrawList list, string opening)
    {
        var glyphMisses = list.Misses - list.PictureMisses;
        App.Current.Draw(list);
        var waited = list.Misses - list.PictureMisses - glyphMisses;
        Assert.True(waited == 0, $"{opening} waited for {waited} glyphs in its first frame.");
    }

    private static string Named(Sprite sprite) => sprite.IsGrey ? $"{sprite} (grey)" : sprite.Name;

    /// <summary>Every frame is complete, since a frame waits for what it lacks; here none had to wait for a picture.</summary>
    /// <param name="between">What the threads do between frames, where they are played by the test.</param>
    private static void AssertNoPictureWaitedFor(GameDriver game, DrawList list, string opening, Action? between = null)
    {
        for (var frame = 0; frame < FramesToOpen; frame++)
        {
            game.App.Draw(list);
            Assert.True(
                list.WaitedFor.Count == 0,
                $"{opening} waited in its frame {frame} for {string.Join(", ", list.WaitedFor.Select(Named))}."
            );
            between?.Invoke();
            game.Step();
        }
    }
}
