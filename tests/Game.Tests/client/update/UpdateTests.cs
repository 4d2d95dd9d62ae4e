/*
 * Tests the game's update check from the request to the patched files on disk, against the
 * loopback server. A test usually sets the server's answers first, then calls StartUpdating and
 * then RunCheck, which may end in a restart of the client. Results are read from the download
 * folder, the requests the server received and the log. Offer builds the answer that announces a
 * patch, and ServePatch ties it to the patch version the game reports, so that an updated game is
 * told there is nothing more.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tamber.Http;
using Tamber.Update;

namespace Emberwing.Tests;

public sealed class UpdateTests : OnlineTest
{
    private const string Check = "/api/update/check";
    private const string Patched = "patched words";
    private const string PatchPath = "/files/3/WordFilter";
    private const string UpToDate = """{"P":{"Type":0}}""";
    private const string ErrorPrefix = "热更新出错: ";

    /// <summary>
    /// Evaluated at each use, since the folder is asked of ResManager again. The name is appended
    /// directly, so the folder has to end in a separator.
    /// </summary>
    private static string Downloaded => ResManager.FullDownloadDir + "WordFilter";

    [Fact]
    public void Switched_off_it_asks_nothing()
    {
        // The service has an address here, so a check could be made; RunCheck is what switches
        // updating on in the other tests.
        Start("GameCenter");
        Game.App.Pause();
        Game.App.Resume();
        Settle();
        Assert.Empty(Server.RequestsTo(Check));
    }

    [Fact]
    public void A_patch_is_in_use_after_the_restart_and_is_repaired_when_damaged()
    {
        ServePatch();
        StartUpdating();
        var first = Client.Ins;
        RunCheck();

        Assert.NotSame(first, Client.Ins);
        Assert.Equal(Patched, UResources.Require<TextAsset>("WordFilter").Text);
        // The ampersand in the app id shows whether the form value is escaped: sent raw, it would
        // end the field P early.
        var expected =
            $$"""{"version":12,"patchVersion":0,"appId":"app&1","pkgType":"boxed","udid":"{{Client.Ins.Native.GetDeviceID()}}"}""";
        Assert.Equal(expected, Server.RequestsTo(Check)[0].Form["P"]);

        // ServePatch offers the file again only if the game no longer reports patch version 3, so
        // the second download proves that the damage was noticed.
        File.WriteAllText(Downloaded, "damaged");
        RunCheck();
        Assert.Equal(Patched, File.ReadAllText(Downloaded));
        Assert.Equal(2, Server.RequestsTo(PatchPath).Count);

        // The same package version keeps the patch, while a newer one makes Init delete the
        // patched file.
        UpdateManager.Ins.Init(12, enable: true);
        Assert.Equal(3, UpdateManager.Ins.PatchVersionCode);
        UpdateManager.Ins.Init(13, enable: true);
        Assert.False(File.Exists(Downloaded));
    }

    /// <summary>
    /// The number is the count of downloads over all six checks: after MaxAttempts the checks go on
    /// but the patch is no longer fetched.
    /// </summary>
    [Theory]
    [InlineData("tampered", UpdateManager.MaxAttempts)]
    [InlineData("status 500", UpdateManager.MaxAttempts)]
    [InlineData("index unwritable", UpdateManager.MaxAttempts)]
    [InlineData("size beyond a float", 0)]
    public void A_patch_that_fails_leaves_the_folder_as_it_was_and_the_next_check_runs(string fault, int downloads)
    {
        ServePatch();
        // 1e39 lies above the largest float, about 3.4e38, and such an offer must fail before
        // anything is downloaded.
        if (fault == "size beyond a float")
            Server.On(Check, Regex.Replace(Offer("WordFilter"), "\"Size\":[^,}]+", "\"Size\":1e39"));
        else if (fault != "index unwritable")
            Break(PatchPath, fault);
        StartUpdating();
        if (fault == "index unwritable")
        {
            // A folder in the index's place: no write can replace it.
            File.Delete(ResManager.FullDownloadDir + PatchIndex.INDEX_FILE_NAME);
            // The inner folder keeps the outer one from being empty, so it cannot be removed by a
            // plain delete either.
            Directory.CreateDirectory(Path.Combine(ResManager.FullDownloadDir + PatchIndex.INDEX_FILE_NAME, "inside"));
        }
        // This content does not match the offer, so a download is due, and it must survive each
        // failed attempt.
        File.WriteAllText(Downloaded, "before");
        // Taken after the set-up, so that a leftover partial file or a lost one shows up as a
        // difference.
        var files = FilesInUpdate();
        const int Checks = 6;
        for (var i = 0; i < Checks; i++)
            RunCheck();

        Assert.Equal("before", File.ReadAllText(Downloaded));
        Assert.Equal(files, FilesInUpdate());
        Assert.Equal(downloads, Server.RequestsTo(PatchPath).Count);
        Assert.Equal(Checks, Server.RequestsTo(Check).Count);
    }

    [Fact]
    public void A_download_goes_to_disk_beside_its_file_as_it_arrives_and_is_cleared_away_if_cut_short()
    {
        ServePatch();
        // Five of the thirteen bytes arrive, and then the connection stays open.
        Server.On(PatchPath, ServerReply.Stalled(Encoding.UTF8.GetBytes(Patched), 5));
        StartUpdating();
        var files = FilesInUpdate();
        // RunCheck would not do here: its Settle waits for the end of a request that is meant to
        // hang.
        UpdateManager.Ins.Init(Client.Ins.Config.VersionCode, enable: true);
        ModMenu.Ins.CheckUpdateIfNeed();
        Game.WaitUntil(() => Server.IsIgnoring(Server.Url + PatchPath));

        // The one new file has to hold the five bytes under another name while the real name is
        // still free.
        RealWait(() => FilesInUpdate().Except(files).SingleOrDefault() is { } partial && Length(partial) == 5);
        Assert.False(File.Exists(Downloaded));
        foreach (var request in HttpManager.Pending)
            request.Cancel();
        // The clean-up is awaited in real time without a step, and the steps after it let the game
        // take in the failure.
        RealWait(() => FilesInUpdate().SequenceEqual(files));
        Game.Step(2);

        ServePatch();
        RunCheck();
        Assert.Equal(Patched, File.ReadAllText(Downloaded));

        static long Length(string name) => new FileInfo(ResManager.FullDownloadDir + name).Length;
    }

    [Fact]
    public void What_a_killed_download_left_is_cleared_or_put_back_at_the_next_start()
    {
        Start("");
        var folder = ResManager.FullDownloadDir;
        // Three states are planted: a partial arrival, which is deleted; an old copy whose
        // replacement is present, which is deleted too; and an old copy with no replacement, which
        // gets its name back.
        File.WriteAllText(folder + ".arriving-WordFilter", "half a pat");
        File.WriteAllText(folder + ".leaving-WordFilter", "the old words");
        File.WriteAllText(folder + ".leaving-Gone", "the only copy");
        File.WriteAllText(Downloaded, Patched);

        Game.Restart(kill: true);
        Assert.Equal(["ClientConfig", "Gone", "WordFilter"], FilesInUpdate());
        Assert.Equal("the only copy", UResources.Require<TextAsset>("Gone").Text);
        Assert.Equal(Patched, File.ReadAllText(Downloaded));
    }

    [Theory]
    [InlineData(Check)]
    [InlineData(PatchPath)]
    public void A_server_that_stalls_ends_the_check_with_an_error_and_a_later_check_runs(string stalled)
    {
        ServePatch();
        var body = stalled == Check ? Offer("WordFilter") : Patched;
        // A byte every two seconds keeps the connection busy, so a limit that only watches for
        // silence would not end it. The thirteen bytes of the patch alone would take 26 seconds.
        Server.On(stalled, ServerReply.Dripping(Encoding.UTF8.GetBytes(body), TimeSpan.FromSeconds(2)));
        StartUpdating();
        UpdateManager.Ins.Init(Client.Ins.Config.VersionCode, enable: true);
        ModMenu.Ins.CheckUpdateIfNeed();
        // Waits for the longer of the two limits, so that one test body serves both rows.
        Game.Wait(Math.Max(UpdateManager.CheckTimeOut, UpdateManager.PatchStall.Seconds) + 1);
        Assert.True(
            HasLogged(stalled == Check ? ErrorPrefix + HttpManager.TIMEOUT_ERROR : UpdateManager.PatchStall.Error)
        );

        ServePatch();
        RunCheck();
        Assert.Equal(Patched, File.ReadAllText(Downloaded));
    }

    [Theory]
    [InlineData(Check, UpdateManager.MaxCheckReplyBytes)]
    [InlineData(PatchPath, UpdateManager.MaxPatchFileBytes)]
    public void A_reply_over_its_limit_fails_before_it_is_read(string path, long limit)
    {
        ServePatch();
        // Only the length is sent and no body follows, so the error can come from the announced
        // length alone.
        Server.On(path, ServerReply.Announcing(limit + 1));
        StartUpdating();
        RunCheck();
        Assert.True(HasLogged($"The reply is larger than {limit} bytes"));
        // Names that begin with a dot are the updater's own bookkeeping and are left out.
        Assert.Equal(["ClientConfig"], FilesInUpdate().Where(name => name[0] != '.'));
    }

    [Fact]
    public void An_offer_of_many_files_is_read_before_the_frame_that_takes_it()
    {
        const int Files = 100_000;
        var patches = new JObject();
        for (var i = 0; i < Files; i++)
            patches[$"F{i}"] = new Patch(3, 1, "ab").ToJson();
        var offer = new JObject
        {
            ["Type"] = (int)UpdateType.Patch,
            ["PatchVersion"] = 3,
            ["URL"] = Server.Url + "/files/{1}/{0}",
            ["Patches"] = patches,
        };
        Server.On(Check, new JObject { ["P"] = offer }.ToString());
        StartUpdating();
        UpdateManager.Ins.Init(Client.Ins.Config.VersionCode, enable: true);
        ModMenu.Ins.CheckUpdateIfNeed();

        // No step is made between here and the look at Parsed, so the offer must have been parsed
        // outside the game's frames.
        var check = Assert.Single(HttpManager.Pending);
        RealWait(() => check.IsDone);
        Assert.Equal(Files, Assert.IsType<UpdateOffer>(check.Parsed).Patch?.Patches.Count);
        Settle();
        // The server has no route for these files and answers 404, which ends the patch.
        Assert.True(HasLogged("The patch stopped: HTTP 404"));
    }

    [Fact]
    public void A_service_that_keeps_offering_one_patch_does_not_cause_a_loop()
    {
        ServePatch();
        // Replaces the answer of ServePatch by one that ignores the reported version, so the patch
        // is offered again even after it was applied.
        Server.On(Check, Offer("WordFilter"));
        StartUpdating();
        RunCheck();

        Assert.Single(Server.RequestsTo(PatchPath));
        Assert.True(HasLogged(ErrorPrefix));
    }

    /// <summary>
    /// Empty content makes the offer a deletion and other content a download, so both ways of
    /// touching a file are tried. CON, NUL and COM1 are device names on Windows, even with an
    /// extension.
    /// </summary>
    [Theory]
    [InlineData("../victim", "")]
    [InlineData("../victim", Patched)]
    [InlineData("..\\victim", "")]
    [InlineData(".patchIndex", Patched)]
    [InlineData("", Patched)]
    [InlineData("CON", Patched)]
    [InlineData("nul.txt", Patched)]
    [InlineData("Com1 .ogg", Patched)]
    [InlineData("long", Patched)]
    [InlineData("Word\\u202eFilter", Patched)]
    [InlineData("Word\\u2028Filter", Patched)]
    [InlineData("Word\\u2029Filter", Patched)]
    [InlineData("Word\\ud800Filter", Patched)]
    [InlineData("Word\\udc00", Patched)]
    public void A_name_that_is_not_a_plain_file_name_spoils_the_offer(string name, string content)
    {
        // Those with \u go in as JSON escapes, since half a character has no UTF-8 of its own.
        const string Stand = "stand-in";
        // The doubled backslash puts the six characters of the escape into the JSON text, and the
        // game's parser turns them into the character.
        var offer = name.Contains("\\u", StringComparison.Ordinal)
            ? Offer(Stand, content).Replace(Stand, name, StringComparison.Ordinal)
            : Offer(name == "long" ? new string('a', 5000) : name, content);
        Server.On(Check, offer);
        StartUpdating();
        var victim = Path.Combine(Game.DataFolder, "victim");
        File.WriteAllText(victim, "untouched");
        RunCheck();

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.True(HasLogged("is not a plain file name"));
    }

    [Fact]
    public void A_withdrawn_file_is_deleted_and_an_unreadable_index_counts_as_none()
    {
        // Empty content gives an offer with size 0 and no hash, which tells the game to delete the
        // file.
        ServePatch(content: "");
        StartUpdating();
        File.WriteAllText(Downloaded, "withdrawn");
        File.WriteAllText(ResManager.FullDownloadDir + PatchIndex.INDEX_FILE_NAME, "garbage");
        RunCheck();
        Assert.False(File.Exists(Downloaded));
    }

    [Fact]
    public void A_patch_is_fetched_from_web_addresses_only()
    {
        StartUpdating();
        var source = Path.Combine(Game.DataFolder, "source");
        Directory.CreateDirectory(source);
        File.WriteAllText(Path.Combine(source, "WordFilter"), Patched);
        // The file exists and matches its size and hash, so only the kind of address can be the
        // reason for refusing it.
        Server.On(Check, Offer("WordFilter", url: new Uri(source).AbsoluteUri + "/{0}"));
        RunCheck();

        Assert.False(File.Exists(Downloaded));
        Assert.True(HasLogged("WordFilter has no http or https address"));
    }

    [Theory]
    [InlineData("https://example.com/get", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void A_new_package_opens_its_page_if_that_is_a_web_page(string url, int opened)
    {
        // Three dollar signs make three braces the mark of an inserted value, so the double braces
        // that close the JSON remain text.
        Server.On(Check, $$$"""{"P":{"Type":1,"Version":13,"URL":"{{{url}}}"}}""");
        StartUpdating();
        RunCheck();
        Assert.Equal(opened, Host.Opened.Count);
    }

    /// <summary>
    /// The rows go from no connection, through replies that are not the expected JSON, to a patch
    /// entry that has a version and nothing else.
    /// </summary>
    [Theory]
    [InlineData("refused")]
    [InlineData("status 500")]
    [InlineData("")]
    [InlineData("<html>{")]
    [InlineData("[1]")]
    [InlineData("""{"E":"Closed"}""")]
    [InlineData("""{"P":"x"}""")]
    [InlineData("""{"P":{"Type":2,"Patches":{"a":{"Version":1}}}}""")]
    public void A_failed_check_is_logged(string fault)
    {
        // Has to precede StartUpdating, because for "refused" it changes the address that Start
        // hands to the game.
        Break(Check, fault);
        StartUpdating();
        RunCheck();
        Assert.True(HasLogged(ErrorPrefix));
    }

    private string Offer(string name, string content = Patched, string? url = null)
    {
        // The length is counted in characters, which equals the bytes only for ASCII content. The
        // hash is in upper case, so the game must accept it in that form.
        var patch = new Patch(3, content.Length, content.Length == 0 ? "" : MD5Util.GetMD5(content).ToUpperInvariant());
        var offer = new JObject
        {
            ["Type"] = (int)UpdateType.Patch,
            ["PatchVersion"] = 3,
            ["URL"] = url ?? Server.Url + "/files/{1}/{0}",
            ["Patches"] = new JObject { [name] = patch.ToJson() },
        };
        return new JObject { ["P"] = offer }.ToString();
    }

    /// <summary>
    /// Sorted, so that two lists can be compared in sequence. Folders are not listed.
    /// </summary>
    private static List<string> FilesInUpdate() =>
        [.. Directory.GetFiles(ResManager.FullDownloadDir).Select(Path.GetFileName).OfType<string>().Order()];

    private void ServePatch(string content = Patched)
    {
        Server.On(PatchPath, content);
        // The answer is worked out per request: a game that reports version 3 is up to date, and
        // one that reports another version, as after damage, gets the offer.
        Server.On(
            Check,
            request => request.Form["P"].Contains("\"patchVersion\":3") ? UpToDate : Offer("WordFilter", content)
        );
    }

    private void StartUpdating()
    {
        // Start comes first because Game throws until it has run.
        Start("GameCenter");
        Game.ExpectError(ErrorPrefix);
        Game.ExpectError("The patch stopped");
    }

    private void RunCheck()
    {
        // Repeated for each check, since a restart in between sets the client up again from a
        // configuration that leaves updating off.
        UpdateManager.Ins.Init(Client.Ins.Config.VersionCode, enable: true);
        ModMenu.Ins.CheckUpdateIfNeed();
        Settle();
        // Gives a restart that the patch has set off the frames to finish, so that callers see the
        // new client.
        Game.Step(4);
    }
}
