/*
 * Covers choosing the language, finding resources for it and turning keys into text. Each test
 * runs its own GameDriver and places files with ResourceTests.Download, whose names use "_!_" for
 * a folder separator. A language set at the start or through Localization.Init decides which
 * folder is tried first and how numbers are formatted.
 */
namespace Emberwing.Tests;

public class LocalizationTests
{
    /// <summary>
    /// The file may hold a name, with white space around it, or a number: 3000 selects fr.
    /// Unreadable content leaves the device's choice, and an unsupported device language gives
    /// unkonwn.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans-CN", null, LanguageEnum.zh)]
    [InlineData("zh-TW", null, LanguageEnum.zht)]
    [InlineData("ja-JP", null, LanguageEnum.jp)]
    [InlineData("sv-SE", null, LanguageEnum.unkonwn)]
    [InlineData("zh-CN", " en\n", LanguageEnum.en)]
    [InlineData("zh-CN", "3000", LanguageEnum.fr)]
    [InlineData("de", "gibberish", LanguageEnum.de)]
    public void The_language_file_wins_over_the_device(string device, string? file, LanguageEnum expected)
    {
        using var game = new GameDriver(
            new() { Configure = options => options with { Device = new() { SystemLanguage = device } } }
        );
        if (file is not null)
            ResourceTests.Download("language", file);

        Assert.Equal(expected, Localization.SystemLang);
    }

    [Fact]
    public void Resources_fall_back_to_English_and_then_to_the_shared_copy()
    {
        using var game = new GameDriver();
        Localization.Init(LanguageEnum.fr);
        // The names go from weakest to strongest, so each new file must win over those already
        // there. In reverse order the French file would answer every time.
        foreach (var name in (string[])["Note", "en_!_Note", "fr_!_Note"])
        {
            ResourceTests.Download(name, name);
            Assert.Equal(name, LResources.Load<TextAsset>("Note")!.Text);
        }
        Assert.Equal("1,50K", Utils.CoinText(1500));
    }

    [Fact]
    public void Texts_are_formatted_only_with_arguments_and_a_missing_one_shows_its_key()
    {
        using var game = new GameDriver();
        // The driver fails on logged errors, so the missing key and the duplicate key are
        // announced before they happen.
        game.ExpectError("没有找到相应的本地化字符串:Nothing");
        game.ExpectError("发现重复的keySettings_Language");
        ResourceTests.Download("Extra", """{"Two":"{0}$$$B","Settings_Language":"later"}""");
        LocalizedDict.Ins.Load("Extra");

        // "$$$" becomes a line break, and without arguments {0} is left as it stands. The later
        // file wins for a duplicate key.
        Assert.Equal("{0}\r\nB", LocalizedUtil.T("Two"));
        Assert.Equal("5\r\nB", LocalizedUtil.T("Two", 5));
        Assert.Equal("later", LocalizedUtil.T("Settings_Language"));
        Assert.Equal("Nothing", LocalizedUtil.T("Nothing"));
    }

    [Theory]
    [InlineData(LanguageEnum.zh, false)]
    [InlineData(LanguageEnum.en, true)]
    public void Components_take_the_language_of_their_creation(LanguageEnum language, bool shown)
    {
        using var game = new GameDriver(new() { Language = language });
        var label = Kit.Text("", Styles.Body);
        label.Owner.Add(new TextLocalizedHelper { Key = "Settings_Language" });
        // The rule hides the label for zh alone, so it stays active in English.
        label.Owner.With(new ShowByLang { langs = [LanguageEnum.zh], show = false }).Spawn();

        Assert.Equal((LocalizedUtil.T("Settings_Language"), shown), (label.Text, label.Owner.IsActive));
    }
}
