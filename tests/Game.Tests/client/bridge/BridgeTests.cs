/*
 * Tests the bridge between game and host in both directions: numbered calls with callbacks,
 * events, the conversion of arguments, and what the desktop host answers. A call passes an id to
 * the host, the host's answer returns through the Listener with that id, and the game hands it to
 * the caller in a later frame. Hence the tests step frames before they look at answers. The last
 * test covers the intermission shown in place of a video advert, which stops the game's clock
 * while it is open.
 */
using System.ComponentModel;

namespace Emberwing.Tests;

public sealed class BridgeTests : OnlineTest
{
    private static NativeModule Native => Client.Ins.Native;

    [Fact]
    public void An_answer_runs_once_and_later_and_an_event_at_once()
    {
        // The test plays the host's part itself, answering through the Listener with the ids it
        // reads from the recorded calls.
        Host.Results[HostFunction.CameraScan] = null;
        Start("");
        List<string?> answers = [];
        Native.CameraScan(answer => answers.Add(answer?.ToString()));
        Native.CameraScan(null);
        var ids = Host.CallsOf(HostFunction.CameraScan).ConvertAll(arguments => (int)arguments[0]!);
        // A call without a callback carries -1, an id that no answer is waiting for.
        Assert.Equal(-1, ids[1]);

        Host.Listener.OnCallback(ids[0], """{"a":1}""");
        // The id was used up by the first answer, so this one is ignored, as is the one for -1.
        Host.Listener.OnCallback(ids[0], """{"a":2}""");
        Host.Listener.OnCallback(-1, "{}");
        Host.Listener.OnEvent("Config.Update", """{"SupportScan":true}""");
        // No frame has run yet: the event has already changed the configuration, while the answer
        // still waits.
        Assert.Empty(answers);
        Assert.True(Client.Ins.Config.SupportScan);

        Game.Step(3);
        Assert.Equal(["""{"a":1}"""], answers);
    }

    [Fact]
    public void A_function_is_named_by_the_host_from_its_number()
    {
        Start("");
        Assert.Equal("host.showVideoAds", Host.MethodName(22));
        Assert.Equal("host.showVideoAds", Native.GetFunc("showVideoAds"));
        // An unknown number gives null, whereas an unknown name given to GetFunc throws.
        Assert.Null(Host.MethodName(7));
        Assert.Equal(
            "NativeFunc pay not found in dict",
            Assert.Throws<InvalidOperationException>(() => Native.GetFunc("pay")).Message
        );
    }

    /// <summary>
    /// Blanks are removed inside as well as around the text, so " ab cd " gives "abcd"; a GUID must
    /// come out as 32 hexadecimal digits without hyphens.
    /// </summary>
    [Theory]
    [InlineData(" ab cd ", "^abcd$")]
    [InlineData("00000000-0000-0000-0000-000000000000", "^[0-9a-f]{32}$")]
    public void The_device_identifier_is_cleaned_and_asked_for_only_once(string answer, string pattern)
    {
        Host.Results[HostFunction.GetDeviceID] = answer;
        Start("");
        var first = Native.GetDeviceID();
        Game.Restart();

        Assert.Matches(pattern, first);
        Assert.Equal(first, Native.GetDeviceID());
        // The recorded calls span the restart, so one call proves that the second run used a
        // stored identifier.
        Assert.Single(Host.CallsOf(HostFunction.GetDeviceID));
    }

    [Fact]
    public void Event_parameters_reach_the_host_as_texts_integers_and_doubles_in_any_culture()
    {
        Start("", language: LanguageEnum.de);
        StatEvent.钻石.Trigger(
            new()
            {
                ["int"] = 30,
                ["long"] = 5L,
                ["float"] = 0.1f,
                ["bool"] = true,
                ["enum"] = GameMode.Level,
            }
        );

        var report = Host.CallsOf(HostFunction.ReportEvent)[^1];
        Assert.Equal("钻石", report[0]);
        // Integers stay as they are, while long and float become doubles and the rest become text.
        // A plain cast of 0.1f would give 0.10000000149011612, so the comparison with 0.1 demands
        // a conversion that keeps the short decimal value.
        Assert.Equal([30, 5.0, 0.1, "True", "Level"], ((Dictionary<string, object>)report[1]!).Values);
    }

    [Fact]
    public void The_desktop_answers_every_question_and_claims_nothing_it_cannot_do()
    {
        Start("");
        List<JObject?> answers = [];
        Native.Login(null, answers.Add);
        Native.CameraScan(answers.Add);
        Native.ConnectSNS("any", answers.Add);
        Native.SavePhoto(answers.Add, "photo", []);
        Native.CheckCloudArchive("save", answers.Add);
        Native.UploadCloudArchive("save", answers.Add);
        Native.DownloadCloudArchive("save", answers.Add);
        Native.ShowInterAds("", answers.Add, answers.Add);
        Native.ShowBannerAds("", answers.Add, answers.Add);
        Native.OpenNativeView("file:///etc/passwd");
        Native.OpenNativeView("https://example.com/a b");
        Game.Step(2);

        // Seven calls take one callback and the two advert calls take two each: 7 + 2 × 2 = 11. A
        // missing answer would leave a caller waiting.
        Assert.Equal(11, answers.Count);
        // Login and scanning, called first, answer with null; the others may send an object, but
        // none with a true Status.
        Assert.Equal([null, null], answers[..2]);
        Assert.DoesNotContain(answers, answer => answer?["Status"].OptBool() == true);
        // The file address is not opened, and the blank in the web address is escaped.
        Assert.Equal(["https://example.com/a%20b"], Host.Opened);
    }

    [Fact]
    public void A_browser_that_cannot_start_is_reported_by_the_pages_host_alone()
    {
        Start("");
        const string page = "https://accounts.example.com/bind?token=s3cret";
        var desktop = new DesktopHost(url =>
            throw new Win32Exception(2, $"An error occurred trying to start process '{url}'.")
        );

        desktop.OpenBrowser(page);

        var warning = Assert.Single(Game.Logged, entry => entry.Message.Contains("accounts.example.com"));
        Assert.DoesNotContain("s3cret", warning.Message);
    }

    [Theory]
    [InlineData("wait", true)]
    [InlineData("close", false)]
    [InlineData("escape", false)]
    public void The_intermission_holds_the_game_and_rewards_only_when_it_runs_out(string action, bool rewarded)
    {
        Start("");
        // The dialog and the half speed give the intermission a state to return to that differs
        // from the defaults.
        SettingDialog.Show();
        Clock.TimeScale = 0.5f;
        List<bool> finishes = [];
        Client.Ins.Ads.ShowVideo("", null, answer => finishes.Add(answer!["Status"].AsBool()));
        var heldAt = Clock.Time;
        Game.Wait(4.5);
        // After 4.5 seconds the clock has not moved and nobody has been answered; the further
        // second below is enough for it to run out.
        Assert.Equal((heldAt, 0), (Clock.Time, finishes.Count));
        Assert.False(Client.Ins.Ads.IsVideoReady(""));

        if (action == "close")
            Game.Tap("close");
        if (action == "escape")
            Game.Press(Key.Escape);
        Game.Wait(1);

        Assert.Equal([rewarded], finishes);
        // Closing must remove the intermission alone and restore the speed of 0.5 rather than set
        // 1. Escape, too, leaves the dialog underneath open.
        Assert.Equal(("SettingDialog", 0.5f), (Game.TopScreen, Clock.TimeScale));
        Assert.True(Clock.Time > heldAt && Client.Ins.Ads.IsVideoReady(""));
    }
}
