/*
 * Checks the area that the layout gets in windows of different shapes, and how it shrinks for a
 * notch. Both tests resize the app and step a frame before they read ScreenFit, the menu's root or
 * a panel.
 */
namespace Emberwing.Tests;

public class ScreenFitTests
{
    /// <summary>
    /// At 1920 by 1080 the height counts as 1920 units and the width as 3413.3; an area 1440 wide
    /// leaves 986.7 a side, hence 987. At 1080 by 2400, 61.44 units are left over, hence 31 at the
    /// top.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1080, 2338.56f, 0, 31)]
    [InlineData(1080, 2160, 1080, 2160, 0, 0)]
    [InlineData(540, 960, 1080, 1920, 0, 0)]
    [InlineData(1920, 1080, 1440, 1920, 987, 0)]
    public void Bars_cover_what_lies_outside_the_allowed_shapes(
        int width,
        int height,
        float areaWidth,
        float areaHeight,
        int side,
        int top
    )
    {
        using var game = new GameDriver(new() { ScreenSize = new(700, 300) });
        game.App.Resize(width, height);
        game.Step();

        var fit = ScreenFit.Ins;
        AssertNear(new(areaWidth, areaHeight), ModMenu.Ins.Owner.Size);
        // An inactive bar may keep an old size, so it counts as 0.
        Assert.Equal(side, fit.RightEdge.IsActive ? fit.RightEdge.Size.X : 0);
        Assert.Equal(top, fit.TopEdge.IsActive ? fit.TopEdge.Size.Y : 0);
    }

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 0.95f)]
    public void The_layout_shrinks_clear_of_a_notch_while_panels_may_reach_past_it(bool bottomMargin, float scale)
    {
        var device = new DeviceInfo { UnsafeEdges = new(horizontal: 0, vertical: 96) };
        using var game = new GameDriver(new() { Configure = options => options with { Device = device } });
        var panel = ModMenu.Ins.Owner.AddChild("Panel").With(new FullScreen { ExtendToTop = false });
        ScreenFit.Ins.BottomMargin = bottomMargin;
        game.App.Resize(1080, 1920);
        game.Step();

        // 96 of 1920 units is 5% of the height: 0.95 with one margin, 0.9 with both. The width
        // grows to 1080 / 0.9 = 1200 to make up for it.
        AssertNear(new(scale), ScreenFit.Ins.SafeArea!.LocalScale);
        AssertNear(new(1080 / scale, 1920), ScreenFit.Ins.SafeArea.Size);
        AssertNear(Camera.View.Min, panel.WorldRect.Min);
        AssertNear(Camera.View.Max with { Y = 4.5f }, panel.WorldRect.Max);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
