namespace Emberwing.Tests;

/// <summary>With the pictures that a window keeps warm, no frame of a screen's opening waits to rasterise one.</summary>
public class OpeningTests
{
    private const int FramesToOpen = 30;

    [Fact]
    public void The_screens_of_the_home_screen_open_with_their_pictures_ready()
    {
        using var game = new GameDriver();
        Profile.Veteran();
        game.Restart();
        using var list = Warmed(game);
        foreach (var button in GameDriver.HomeScreenButtons)
        {
            // Settings is in the corner column, which starts folded.
            if (game.FindPressable(button) is null)
                game.Tap("Pack");
            game.Tap(button);
            AssertNoPictureWaitedFor(game, list, button);
            game.Press(Key.Escape);
            game.Wait(1);
        }
    }

    [Fact]
    public void The_dialogs_of_a_battle_open_with_their_pictures_ready()
    {
        using var game = new GameDriver();
        Profile.Veteran();
        game.StartBattle(23);
        using var list = Warmed(game);
        game.Press(Key.Escape);
        AssertNoPictureWaitedFor(game, list, "pause");
        game.Press(Key.Escape);

        GameManager.Ins.ShowWinDialog();
        AssertNoPictureWaitedFor(game, list, "victory");
    }

    private static DrawList Warmed(GameDriver game)
    {
        var list = new DrawList();
        list.KeepWarm(WarmPictures.Of(game.App.Assets));
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.App.Draw(list);
                    return !list.IsWarming;
                },
                TimeSpan.FromMinutes(2)
            )
        );
        return list;
    }

    /// <summary>Every frame is complete, since a frame waits for what it lacks; here none had to wait for a picture.</summary>
    private static void AssertNoPictureWaitedFor(GameDriver game, DrawList list, string opening)
    {
        var misses = list.PictureMisses;
        for (var frame = 0; frame < FramesToOpen; frame++)
        {
            game.App.Draw(list);
            Assert.True(misses == list.PictureMisses, $"{opening} waited for a picture in its frame {frame}.");
            game.Step();
        }
    }
}
