/*
 * Tests how downloaded files override built-in resources, how loads are cached and answered, and
 * how the web cache stores files. Download writes a file and rescans the folder, after which
 * UResources prefers it to the built-in resource of the same path. In file names "_!_" stands for
 * a slash, so nested paths fit in one flat folder. Localization tests use the same helper.
 */
namespace Emberwing.Tests;

public sealed class ResourceTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="7" height="7"/>""";

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Downloads_replace_a_text_a_picture_and_a_template()
    {
        // The download replaces the whole file, so it starts from the shipped texts and changes
        // one key; otherwise the other keys would be lost.
        var texts = JObject.OptParse(UResources.Require<TextAsset>("en/UIPrefabText").Text);
        texts["Settings_Language"] = "Tongue";
        Download("en_!_UIPrefabText", texts.ToString());
        Download("Atlas_!_ItemIcon_!_3001", Square);
        // Keys are node names or paths within the template, and only the listed properties change.
        Download(
            "en_!_UI_!_SettingDialog",
            """
            {"SettingDialog_Music": {"text": "Tunes", "picture": "Icons/coin", "color": "#FF0000"},
             "SettingDialog_Sound": {"visible": false},
             "SettingDialog_Music/row": {"position": [5, 6], "size": [70, 80]}}
            """
        );
        game.Restart();
        SettingDialog.Show();
        game.Wait(1);

        Assert.True(game.Sees("Tongue") && game.Sees("Tunes") && !game.Sees(LString.SettingDialog_Sound));
        Assert.Equal(new Vector2(7), SpriteManager.GetItemIcon(3001)!.Size);
        // The row is found by its new size, which doubles as the check that the size was applied.
        var row = Scenes.FindAll<Image>().Single(image => image.Owner.Size == new Vector2(70, 80));
        Assert.Equal((new Vector2(5, 6), Color.Red, "Icons/coin"), (row.Owner.Offset, row.Color, row.Sprite!.Name));
    }

    /// <summary>
    /// Each case breaks a different kind of resource. Valid JSON can be refused too, such as a size
    /// with one number, an unknown property or a picture that names a template.
    /// </summary>
    [Theory]
    [InlineData("MiscConfig", "[{")]
    [InlineData("MiscConfig", "{}")]
    [InlineData("PlaneData", "<cut")]
    [InlineData("Icons/coin", "not a picture")]
    [InlineData("Audio/Effects/click", "not a sound")]
    [InlineData("UI/CommonTip", """{"Content": {"size": [1]}}""")]
    [InlineData("UI/CommonTip", """{"Content": {"script": "run"}}""")]
    [InlineData("UI/CommonTip", """{"Content": {"picture": "UI/CommonTip"}}""")]
    public void A_download_that_cannot_be_read_leaves_the_built_in_resource(string path, string content)
    {
        game.ExpectError($"\"{path}\" cannot be read");
        Download(path.Replace("/", "_!_"), content);

        // The result must equal what the app's own assets give for that path.
        Assert.Equal(game.App.Assets.Load(path), UResources.Load(path));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_download_is_read_once_in_each_scene()
    {
        Download("News", "first");
        var first = UResources.Load("News");
        // Written directly and not through Download, so no rescan happens and the cached object
        // must still be returned. Loading a scene is what makes the new text visible.
        File.WriteAllText(ResManager.FullDownloadDir + "News", "second");
        Assert.Same(first, UResources.Load("News"));

        Scenes.Load("Main");
        game.Step(3);
        Assert.Equal("second", UResources.Require<TextAsset>("News").Text);
    }

    [Fact]
    public void Waiting_loads_share_one_answer_in_order_even_across_an_update()
    {
        var answers = new List<(int Caller, TextAsset? Asset)>();
        foreach (var caller in (int[])[1, 2, 3])
            UResources.LoadAsync<TextAsset>("MiscConfig", asset => answers.Add((caller, asset)));
        // The rescan falls between request and answer, and must neither drop nor repeat a waiting
        // callback. Answers arrive only with the next step.
        ResManager.Ins.ReadDownloadDir();
        Assert.Empty(answers);
        game.Step();

        Assert.Equal([1, 2, 3], answers.Select(answer => answer.Caller));
        Assert.NotNull(answers[0].Asset);
        Assert.Same(answers[0].Asset, answers[2].Asset);
    }

    [Fact]
    public void The_web_cache_keeps_the_first_good_download()
    {
        const string Url = "https://example.invalid/advert.png";
        var cache = game.DataFolder + "/Cache/";
        WebRequest Reply(string text) => WebRequest.GetFile(Download("reply", text));

        // A failed request stores nothing. The later save reports success although the first
        // content stays.
        Assert.False(UResources.SaveAsset(cache, Url, WebRequest.Get("")));
        Assert.True(UResources.SaveAsset(cache, Url, Reply("first")));
        Assert.True(UResources.SaveAsset(cache, Url, Reply("second")));
        Assert.Equal("first", UResources.LoadAsset(cache, Url).Text);
        Assert.True(UResources.RemoveAsset(cache, Url));
        Assert.Empty(Directory.GetFiles(cache));
    }

    /// <summary>
    /// The file exists, so the error comes from refusing its file address and not from a missing
    /// file.
    /// </summary>
    [Fact]
    public void A_web_address_cannot_name_a_local_file() =>
        Assert.NotNull(UResources.LoadAsset(game.DataFolder, new Uri(Download("private", "x")).AbsoluteUri).Error);

    /// <summary>
    /// Returns the full path of the file. The name must already use "_!_" for slashes, and the
    /// rescan is needed for the manager to notice the file.
    /// </summary>
    internal static string Download(string name, string content)
    {
        var file = ResManager.FullDownloadDir + name;
        File.WriteAllText(file, content);
        ResManager.Ins.ReadDownloadDir();
        return file;
    }
}
