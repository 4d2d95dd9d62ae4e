namespace Emberwing.Tests;

/// <summary>A screen is drawn for the first time only once all of it can be, so no frame waits to rasterise it.</summary>
public class OpeningTests
{
    public static TheoryData<string> HomeButtons =>
        ["Campaign", "Hangar", "Inventory", "Pilot", "DailyBoss", "Abyss", "Endless", "Settings"];

    [Theory]
    [MemberData(nameof(HomeButtons))]
    public void A_screen_of_the_home_screen_is_whole_in_its_first_drawn_frame(string button)
    {
        using var game = new GameDriver();
        Profile.Veteran();
        using var list = Window(game);
        game.Tap(button);

        AssertWholeInFirstFrame(game, list);
    }

    [Fact]
    public void A_result_over_a_battle_is_whole_in_its_first_drawn_frame()
    {
        using var game = new GameDriver();
        game.StartBattle();
        using var list = Window(game);
        GameManager.Ins.ShowWinDialog();

        AssertWholeInFirstFrame(game, list);
    }

    /// <summary>A list that is drawn as the window's is, with all of the screen as it now stands in it.</summary>
    private static DrawList Window(GameDriver game)
    {
        // Long enough for any machine, so that only the hold is tested, never a wait that ends it.
        game.App.Assets.HoldTime = TimeSpan.FromMinutes(1);
        var list = new DrawList { MayKeepLastFrame = true };
        for (var misses = -1; misses != list.Misses; )
        {
            misses = list.Misses;
            game.App.Draw(list);
        }
        return list;
    }

    private static void AssertWholeInFirstFrame(GameDriver game, DrawList list)
    {
        var (frames, misses, quads) = (list.FramesDrawn, list.Misses, list.QuadCount);
        var screen = game.TopScreen;
        var held = 0;
        for (; list.FramesDrawn == frames; held++)
        {
            Assert.Equal(quads, list.QuadCount);
            game.Step();
            game.App.Draw(list);
        }

        // Each picture and glyph of the frame was ready before it was listed.
        Assert.Equal(misses, list.Misses);
        Assert.Equal(screen, game.TopScreen);
        Assert.InRange(held, 1, 1000);
    }
}
