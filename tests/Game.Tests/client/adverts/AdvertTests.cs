/*
 * Tests the game's own adverts from fetching to reward, the hours at which they are hidden, and
 * the areas passed to the host for native adverts. ShowAdvert scripts one advert, starts the game
 * and opens the dialog; the tests then claim or close it and compare the rewards list with the
 * requests the server saw. Each entry in rewards is the answer to one attempt, false for a
 * failure. The server's code 1 means success here, whereas the account service uses 0.
 */
namespace Emberwing.Tests;

public sealed class AdvertTests : OnlineTest
{
    private const string GetAdvert = "/api/Adv/get_adv";
    private const string Claim = "/api/Adv/get_adv_reward";
    /// <summary>
    /// Contains characters outside ASCII, so the code scanned from the dialog must carry them
    /// unchanged.
    /// </summary>
    private const string Link = "https://example.com/游戏?id=5";

    private readonly List<bool> rewards = [];

    /// <summary>
    /// Looks the dialog up on every use, because one advert's dialog closes before the next one
    /// opens.
    /// </summary>
    private static QuibAdDialog Dialog => Scenes.Find<QuibAdDialog>()!;

    [Fact]
    public void An_own_advert_shows_its_code_and_its_reward_is_claimed_once()
    {
        Server.On("/picture", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
        Server.On(Claim, """{"code":1,"data":{"reward":true}}""");
        ShowAdvert(Server.Url + "/picture");
        StepUntil(() => Dialog.img.Sprite is not null);
        Assert.Equal(Link, ReadQRCode(Dialog.QRCode));
        Assert.True(Game.Sees("OwnAd_Install") && !Game.Sees("OwnAd_View"));

        // The second call comes before the first claim has been answered. Only one request and one
        // reward may result.
        Dialog.GetReward();
        Dialog.GetReward();
        Settle();

        Assert.Equal([true], rewards);
        Assert.NotEqual("QuibAdDialog", Game.TopScreen);
        var form = Assert.Single(Server.RequestsTo(Claim)).Form;
        Assert.Equal(("5", "77", Client.Ins.Native.GetDeviceID()), (form["adv_id"], form["app_id"], form["udid"]));

        // The advert that replaces it has the same picture, which now comes from the cache.
        Client.Ins.Ads.ShowQuibAd(rewards.Add);
        StepUntil(() => Dialog.img.Sprite is not null);
        // Two adverts were fetched but the picture only once.
        Assert.Equal((2, 1), (Server.RequestsTo(GetAdvert).Count, Server.RequestsTo("/picture").Count));
    }

    [Fact]
    public void A_claimed_advert_sends_no_claim_and_a_local_file_is_no_picture()
    {
        // The picture's address is a file on disk instead of one on the server; the download has
        // to fail and be logged, while the dialog stays usable.
        ShowAdvert(new Uri(Path.Combine(Repository.Content, "Ui", "logo.svg")).AbsoluteUri, rewarded: true);
        Game.Tap(LString.QuibAdDialog_Content_BtnReward_Text);

        Assert.True(Game.Sees("OwnAd_AlreadyClaimed") && HasLogged("Download Texture Fail! Error:"));
        Assert.Empty(Server.RequestsTo(Claim));
        Assert.Null(Game.FindPressable("close"));
        // Stopping the game's clock shows that the delay before the close button appears does not
        // depend on it: three seconds later the button is there.
        Clock.TimeScale = 0;
        Game.Wait(3);
        Game.Tap("close");
        Assert.NotEqual("QuibAdDialog", Game.TopScreen);
    }

    /// <summary>
    /// Adds to the shared faults an advert with nothing but an id, and refusals with and without a
    /// message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    [InlineData("""{"code":1,"data":{"id":5}}""")]
    [InlineData("""{"code":0}""")]
    [InlineData("""{"code":0,"msg":"None today"}""")]
    public void A_failed_fetch_gives_a_tip_and_no_reward(string fault)
    {
        Break(GetAdvert, fault);
        Start("OwnAdverts", tv: true);
        Settle();
        // The count is taken once the start-up texts are in place, so one more text means exactly
        // one tip.
        var textsBefore = Game.Texts.Count();
        Client.Ins.Ads.ShowQuibAd(rewards.Add);
        Settle();

        Assert.Equal([false], rewards);
        Assert.Equal(textsBefore + 1, Game.Texts.Count());
    }

    [Fact]
    public void A_failed_claim_gives_no_reward_and_can_be_made_again()
    {
        ShowAdvert("");
        // The three replies meet the same open dialog: a server error, then data of the wrong
        // type, then a real reward. The button must still be there after each failure.
        foreach (
            var reply in (ServerReply[])
                [ServerReply.Broken, """{"code":1,"data":7}""", """{"code":1,"data":{"reward":true}}"""]
        )
        {
            Server.On(Claim, reply);
            Game.Tap(LString.QuibAdDialog_Content_BtnReward_Text);
            Settle();
        }

        Assert.Equal([false, false, true], rewards);
    }

    /// <summary>
    /// The first pair is a range of days with Sunday as 0, the second a range of hours whose end is
    /// excluded: [9,18] hides at 9 but no longer at 18. Both days are included, and a range may
    /// wrap, so [5,1] runs from Friday to Monday. A day out of range, as in [1,9], or a malformed
    /// value hides nothing.
    /// </summary>
    [Theory]
    [InlineData("[[1,5],[9,18]]", 9, "Monday Tuesday Wednesday Thursday Friday")]
    [InlineData("[[1,5],[9,18]]", 18, "")]
    [InlineData("[[5,1],[0,24]]", 23, "Monday Friday Saturday Sunday")]
    [InlineData("[[0,3],[0,24]]", 0, "Monday Tuesday Wednesday Sunday")]
    [InlineData("[[3,3],[0,24]]", 0, "Wednesday")]
    [InlineData("[[1,9],[0,24]]", 0, "")]
    [InlineData("[7]", 0, "")]
    public void Own_adverts_hide_on_the_configured_days(string hideTime, int hour, string hiddenOn)
    {
        var showTime = new AdShowTime(JArray.OptParse(hideTime));
        // 2 March 2026 is a Monday, so the week runs from Monday to Sunday and the expected names
        // follow that order.
        var week = Enumerable.Range(2, 7).Select(day => new DateTime(2026, 3, day, hour, 0, 0));
        Assert.Equal(
            hiddenOn,
            string.Join(' ', week.Where(time => !showTime.IsShowAt(time)).Select(time => time.DayOfWeek))
        );
    }

    [Fact]
    public void A_widgets_area_is_told_from_the_top_left_corner()
    {
        // German writes decimals with a comma; the host must receive points all the same.
        Start("", language: LanguageEnum.de);
        var area = new SceneObject().Sized(540, 960).Dock(Anchor.TopRight);
        ScreenCanvas.Create("Canvas", 0).Holding(area).Spawn();
        Client.Ins.Ads.ShowNative(area, "home");
        Client.Ins.Ads.ShowFloat(null, "home");

        // The area is left, top, width and height as shares of the canvas. At 1080 by 1920, a 540
        // by 960 area docked top right starts at (1080 - 540) / 1080 = 0.5 and 0, and fills half
        // of each side.
        Assert.Equal(["home", "0.5|0|0.5|0.5"], Host.CallsOf(HostFunction.ShowNativeAds)[^1]);
        Assert.True(HasLogged("[AdModule]:ShowFloat Rect is NULL"));
    }

    private void ShowAdvert(string picture, bool rewarded = false)
    {
        var advert = new JObject
        {
            ["id"] = 5,
            ["type"] = 1,
            ["url"] = Link,
            ["img"] = picture,
            ["rewarded"] = rewarded,
        };
        Server.On(GetAdvert, new JObject { ["code"] = 1, ["data"] = advert }.ToString());
        Start("OwnAdverts", """{"QuibAppID":"77"}""", tv: true);
        // Lets start up finish before the advert is asked for; the second wait lets the fetch be
        // answered and the dialog open.
        Settle();
        Client.Ins.Ads.ShowQuibAd(rewards.Add);
        Settle();
    }

    // The picture is not fetched through the HTTP manager, so the frames do not wait for it.
    private void StepUntil(Func<bool> condition) =>
        RealWait(() =>
        {
            // Steps a frame before each test of the condition, so that a picture which has arrived
            // can be taken up.
            Game.Step();
            return condition();
        });
}
