/*
 * Checks the rewarded-video button and the timed adverts. A RecordingHost takes the platform
 * host's place through the driver's options and keeps the calls it receives. The tests act on the
 * widgets, let the game run, then read the balance, the calls or the widget's state.
 */
namespace Emberwing.Tests;

public class AdvertWidgetTests
{
    [Fact]
    public void The_button_pays_for_a_video_reports_it_and_its_countdown_ends_in_the_free_look()
    {
        var host = new RecordingHost();
        using var game = new GameDriver(new() { Configure = options => options with { Host = host } });
        var button = AdButton.Build();
        button.Owner.Spawn();
        button.AdBtnClick();
        game.WaitUntil(() => GameData.Ins.TotalRuby == 30);
        // Single also fails if the video is reported twice.
        var report = host.CallsOf(HostFunction.ReportEvent).Single(call => (string)call[0]! == "内购统计");
        Assert.Equal(new Dictionary<string, object> { ["内购ID"] = "观看视频" }, report[1]);

        button.SetFree(false);
        Assert.Equal("20:00", button.time.Text);
        game.Time.Advance(TimeSpan.FromMinutes(20));
        // Advance moves the clock by the full 20:00; the frames run here let the widget notice.
        game.Wait(1.1);
        Assert.True(button.free.IsActive);
    }

    /// <summary>
    /// With a wait of 1, removal at 0.5 comes before the advert, so neither a show nor a hide may
    /// reach the host.
    /// </summary>
    [Theory]
    [InlineData(NativeAdsType.FloatAds, 2, new[] { HostFunction.ShowFloatAds, HostFunction.HideFloatAds })]
    [InlineData(NativeAdsType.NativeAds, 2, new[] { HostFunction.ShowNativeAds, HostFunction.HideNativeAds })]
    [InlineData(NativeAdsType.NativeAds, 0.5, new string[0])]
    public void An_advert_comes_after_its_wait_and_goes_with_its_object(
        NativeAdsType type,
        double shownFor,
        string[] expected
    )
    {
        var host = new RecordingHost();
        using var game = new GameDriver(new() { Configure = options => options with { Host = host } });
        var area = Kit.Box(1, 1).With(new ShowFloatNativeAds { type = type, waitTime = 1 }).Spawn();
        game.Wait(shownFor);
        area.Destroy();
        // Running on past the wait would expose a show call that outlived its object.
        game.Wait(1);

        Assert.Equal(
            expected,
            host.Calls.Select(call => call.Function)
                .Where(function => function.Contains("NativeAds") || function.Contains("FloatAds"))
        );
    }
}
