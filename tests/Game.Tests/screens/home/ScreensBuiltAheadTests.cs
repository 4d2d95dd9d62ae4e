namespace Emberwing.Tests;

/// <summary>
/// A template's first build in a process runs its code for the first time, which would cost the frame of the tap
/// that opens its screen; the home screen builds what its buttons open ahead, with a cell of each of their lists.
/// </summary>
public class ScreensBuiltAheadTests
{
    [Fact]
    public void What_each_button_of_the_home_screen_opens_was_built_before_the_tap()
    {
        using var game = new GameDriver();
        Profile.Veteran();
        game.Restart();
        game.Wait(1);
        var builtInTheTap = new List<string>();
        foreach (var button in GameDriver.HomeScreenButtons)
        {
            if (game.FindPressable(button) is null)
                game.Tap("Pack");
            game.Tap(button);
            var group = ModMenu.Ins.TopGroup!;
            List<Template> opened =
            [
                .. group.Select(item => item.Prefab),
                .. group
                    .SelectMany(item => item.Instance.GetAllInChildren<RecycledGrid>(includeInactive: true))
                    .Select(list => list.CellTemplate),
            ];
            if (ExploreDialog.Current is { Owner.IsActive: true } map)
                opened.AddRange(
                    map.mapParent.Children.Select(chapter => UResources.Require<Template>("UI/" + chapter.Name))
                );
            builtInTheTap.AddRange(
                opened.Where(template => !HomeController.WasBuiltAhead(template)).Select(template => template.Path)
            );
            game.Press(Key.Escape);
            game.Wait(1);
        }
        Assert.True(
            builtInTheTap.Count == 0,
            $"Built first in the frame of a tap: {string.Join(", ", builtInTheTap)}."
        );
    }
}
