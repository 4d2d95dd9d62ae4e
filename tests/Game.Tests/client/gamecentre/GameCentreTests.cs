/*
 * Tests the reporting client: sessions, stored records, batched uploads, heartbeats and feedback.
 * Records are kept in files under Events until the server settles them, so tests prepare or
 * inspect that folder and then read what arrived through Uploaded. Restart with kill leaves only
 * what is on disk, which shows what survives a crash. The upload's reply also carries settings,
 * which are saved for the next run.
 */
using Tamber.Http;
using Tamber.OrbGameCenter;

namespace Emberwing.Tests;

public sealed class GameCentreTests : OnlineTest
{
    private const string Upload = "/api/report/upload";
    /// <summary>
    /// In seconds, the unit of the timestamps that name the stored files.
    /// </summary>
    private const long Day = 24 * 60 * 60;

    /// <summary>
    /// The default reply accepts an upload and changes nothing. The constructor runs before every
    /// test, and a test replaces the reply where it needs another.
    /// </summary>
    public GameCentreTests() => Server.On(Upload, """{"P":{}}""");

    private static string Events => App.Current.DataFolder + "/orbgame/event";

    /// <summary>
    /// Flattens the uploads in order of arrival. A batch that was sent again appears again.
    /// </summary>
    private List<JToken> Uploaded =>
        [.. Server.RequestsTo(Upload).SelectMany(request => request.Payload["logs"].AsArray())];

    private string UploadedTypes => string.Join(' ', Uploaded.Select(record => record["type"].AsString()));

    [Fact]
    public void An_upload_describes_the_installation_and_its_reply_configures_this_run_and_the_next()
    {
        Server.On(Upload, """{"P":{"hbTime":4,"config":{"TypeName":"remote"}}}""");
        Start("GameCenter");
        // With hbTime at 4, nine seconds hold two heartbeats, at about 4 and 8, and both must name
        // the session of the open record.
        Game.Wait(9);

        var request = Assert.Single(Server.RequestsTo(Upload));
        Assert.Equal(
            ("POST", "application/json", "deflate"),
            (request.Method, request.Headers["Content-Type"], request.Headers["Content-Encoding"])
        );
        string[] fields = ["appId", "pkgType", "pkgVersion", "udid"];
        Assert.Equal(
            ["app&1", "boxed", "12.-1", Client.Ins.Native.GetDeviceID()],
            fields.Select(name => request.Payload[name].AsString())
        );
        Assert.Equal("open login", UploadedTypes);
        var session = Uploaded[0]["sid"].AsString();
        Assert.Equal(
            [session, session],
            Server.RequestsTo("/api/report/alive").Select(beat => beat.Payload["sessionId"].AsString())
        );

        // The next run gets no configuration from the server, so "remote" can only come from what
        // the first run saved.
        Server.On(Upload, ServerReply.Broken);
        Game.Restart();
        Assert.Equal("remote", Client.Ins.Config.TypeName);
    }

    /// <summary>
    /// After 20 seconds the session goes on and only a login is added; after 40 it is closed and a
    /// new one opened. When the clock has gone back, a new session opens without a close record.
    /// </summary>
    [Theory]
    [InlineData(20, "open login login")]
    [InlineData(40, "open login close open login")]
    [InlineData(-100, "open login open login")]
    public void A_long_break_ends_the_session(int secondsAway, string expected)
    {
        Start("GameCenter");
        Game.Wait(1);
        Game.Restart(kill: true, away: TimeSpan.FromSeconds(secondsAway));
        Game.Wait(1);
        Assert.Equal(expected, UploadedTypes);
    }

    [Fact]
    public void A_backlog_goes_out_in_batches_without_its_expired_and_unreadable_files()
    {
        Start(
            "GameCenter",
            prepare: () =>
            {
                Directory.CreateDirectory(Events);
                var now = TimeUtil.Timestamp;
                // A file's name is the time of its records: the one 15 days old is dropped unsent,
                // while the one 12 days old is still uploaded.
                File.WriteAllText($"{Events}/{now - 15 * Day}", """[{"type":"expired"}]""");
                // Cut off in the middle, as after a crash while writing. It must not block the
                // newer file.
                File.WriteAllText($"{Events}/{now - 13 * Day}", """[{"type":"tor""");
                File.WriteAllText(
                    $"{Events}/{now - 12 * Day}",
                    JArray.From(Enumerable.Range(0, 120), n => new JObject { ["n"] = n }).ToString()
                );
            }
        );
        Game.Wait(30);

        // The 120 stored records go out as 50, 50 and 20; the last two are this run's own open and
        // login.
        Assert.Equal([50, 50, 20, 2], Server.RequestsTo(Upload).Select(request => request.Payload["logs"].Count));
        Assert.Equal(Enumerable.Range(0, 120), Uploaded[..120].Select(record => record["n"].AsInt()));
        Assert.Empty(Directory.GetFiles(Events));
    }

    [Fact]
    public void Records_made_during_an_outage_survive_a_kill_and_arrive_in_order()
    {
        // The server receives the first batch but does not answer, so the client must treat it as
        // unsent.
        Server.On(Upload, ServerReply.Never);
        Start("GameCenter");
        OrbGameCenter.SetAccount("second", "Second");
        // Setting the same account again adds no record; only the change above closes one session
        // and opens another.
        OrbGameCenter.SetAccount("second", "Second");
        Assert.True(File.Exists(Events + "/pending"));

        Server.On(Upload, """{"P":{}}""");
        Game.Restart(kill: true);
        RealWait(() => Server.RequestsTo(Upload).Count == 2);

        // Skips the open and login of the unanswered request. The second request repeats them,
        // adds the close, open and login of the account change, and ends with the login of the new
        // run.
        var types = Uploaded.Skip(2).Select(record => record["type"].AsString());
        Assert.Equal(["open", "login", "close", "open", "login", "login"], types);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_transport_fault_keeps_the_batch_and_any_reply_settles_it(string fault)
    {
        Break(Upload, fault);
        Start("GameCenter");
        Assert.True(Client.IsInited);
        // Ends on whichever comes first, a logged failure or an emptied folder, since the fault
        // decides which of them happens.
        Game.WaitUntil(
            () => HasLogged("[OrbGameCenter] Report failed: ") || Directory.GetFiles(Events).Length == 0,
            25
        );

        // Only a fault of the connection keeps the files for another try. An unusable reply still
        // settles the batch, otherwise it would be sent for ever.
        Assert.Equal(IsTransportFault(fault), Directory.GetFiles(Events).Length > 0);
        Assert.Equal(fault is "" or "<html>{" or "[1]", HasLogged("Report error: Response format error!"));
    }

    [Fact]
    public void Feedback_can_be_asked_about_before_start_up_has_ended_and_its_address_is_escaped()
    {
        Server.On("/api/feedback/redpoint", """{"P":true}""");
        Host.Results[HostFunction.GetDeviceID] = "a/b";
        var unread = false;
        // Asked in prepare, before the game has started, with an empty user; the device identifier
        // is sent in its place.
        Start("GameCenter", prepare: () => OrbGameCenter.CheckFeedbackRedPoint("", answer => unread = answer));
        Settle();

        Assert.True(unread);
        Assert.Equal("a/b", Server.RequestsTo("/api/feedback/redpoint")[0].Payload["uid"].AsString());

        // The reply is parsed before the frame that hands it over has begun.
        OrbGameCenter.CheckFeedbackRedPoint("", answer => unread = !answer);
        var asked = HttpManager.Pending.Single(request => request.Url.EndsWith("/redpoint", StringComparison.Ordinal));
        // Waits in real time without stepping the game, so the reply is in but not yet delivered
        // when it is parsed.
        RealWait(() => asked.IsDone);
        Assert.True(JsonReply.Of(asked)?["P"].OptBool(false));
        Settle();
        Assert.False(unread);
        Assert.Equal(Server.Url + "/feedback?appId=app%261&udid=a%2Fb&uid=a%2Fb", Client.Ins.Config.FeedbackURL);
    }

    [Fact]
    public void Reports_in_the_old_preferences_are_taken_over()
    {
        Start(
            "GameCenter",
            prepare: () =>
            {
                var preferences = App.Current.Preferences;
                // The old format holds a session and the time it was last alive separately. Taking
                // it over closes that session at 150, after the kept record and before the new
                // session.
                preferences.SetString("O_SESSION_NOW", "old,100");
                preferences.SetString("O_ALIVE", "150");
                preferences.SetString("O_SESSION_LOG", """[{"type":"kept"}]""");
                preferences.SetString("O_CONFIG", """{"TypeName":"old"}""");
            }
        );
        Settle();

        Assert.Equal("kept close open login", UploadedTypes);
        Assert.Equal("""{"type":"close","sid":"old","time":150}""", Uploaded[1].ToString());
        Assert.Equal("old", Client.Ins.Config.TypeName);
        // The old log is removed, so that the next start does not take it over again.
        Assert.False(App.Current.Preferences.Has("O_SESSION_LOG"));
    }
}
