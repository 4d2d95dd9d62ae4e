/*
 * Covers the encrypted preference store, the JSON slots kept in it and the cipher helpers beneath
 * them. xUnit builds a new instance of the class for each test, so each has its own game driver,
 * which Dispose ends. The damage tests plant unreadable text, declare the error they expect, save,
 * and restart with kill: true to see that the game still comes up.
 */
using System.Security.Cryptography;

namespace Emberwing.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_and_slots_outlast_a_restart_and_show_nothing_on_disk()
    {
        PlayerPrefsAES.SetString("nickname", "余烬 Kestrel");
        PlayerPrefsAES.SetLong("stamp", long.MaxValue);
        PlayerPrefsAES.SetBool("flag", true);
        PlayerPrefsAES.SetString("empty", "");
        Utils.SaveJson("slot", new JObject { ["share"] = 0.5f });
        // Nothing is saved by hand here, so a plain restart has to bring the values to disk
        // itself; the tests that kill the game call Save first.
        game.Restart();

        Assert.Equal("余烬 Kestrel", PlayerPrefsAES.GetString("nickname"));
        Assert.Equal((long.MaxValue, true), (PlayerPrefsAES.GetLong("stamp"), PlayerPrefsAES.GetBool("flag")));
        // A stored empty string reads as the caller's default, and so does a text asked for as a
        // number: "none" and 7.
        Assert.Equal(("none", 7), (PlayerPrefsAES.GetString("empty", "none"), PlayerPrefsAES.GetInt("nickname", 7)));
        Assert.Equal(0.5f, Utils.GetJson("slot")["share"].AsFloat());
        // Looks for the key as well as the value, so names must be unreadable on disk too.
        Assert.DoesNotMatch("nickname|Kestrel", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
    }

    [Fact]
    public void A_stored_fraction_survives_a_change_of_language()
    {
        Localization.Init(LanguageEnum.de);
        PlayerPrefsAES.SetFloat("share", 1.5f);
        Localization.Init(LanguageEnum.en);

        Assert.Equal(1.5f, PlayerPrefsAES.GetFloat("share"));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    public void A_profile_that_cannot_be_deciphered_does_not_stop_the_game(string stored)
    {
        game.ExpectError("cannot be deciphered");
        // Writes beneath PlayerPrefsAES, under the hashed key, so the text reaches the reader
        // without having been enciphered.
        game.App.Preferences.SetString(MD5Util.GetMD5(Defines.DataJson), stored);
        game.App.Preferences.Save();
        game.Restart(kill: true);

        Assert.NotNull(GameData.Current);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("cannot be deciphered"));
    }

    [Fact]
    public void A_slot_that_is_not_JSON_reads_as_empty_and_does_not_stop_the_game()
    {
        game.ExpectError("is not JSON");
        // Enciphered properly but cut off as JSON, so the failure comes from parsing and not from
        // deciphering.
        PlayerPrefsAES.SetString("slot", """{"a":""");
        Assert.Empty(Utils.GetJson("slot").AsObject());

        var readAtTheStart = Saves.Documents;
        foreach (var slot in readAtTheStart)
            PlayerPrefsAES.SetString(slot, "[1,");
        game.App.Preferences.Save();
        game.Restart(kill: true);

        Assert.NotNull(GameData.Current);
        Assert.All(readAtTheStart, slot => Assert.Contains(game.Logged, entry => entry.Message.Contains(slot)));
    }

    // Saves and patch indexes in the wild depend on these exact bytes; the values are OpenSSL's.
    [Fact]
    public void The_ciphers_match_their_standards()
    {
        Assert.Equal("U6+6TVTrv93BHNZPjNWtuQ==", AESUtil.Encrypt("Emberwing", "0123456789abcdef", "fedcba9876543210"));
        Assert.Equal("rYh/O3yxsMBP+xwHh6DlSw==", DESUtil.Encrypt("Emberwing", "01234567", "76543210"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Util.GetMD5("abc"));
        // "AAAA" is valid Base64 for three bytes, which is no whole 8-byte DES block.
        Assert.Throws<CryptographicException>(() => DESUtil.DefaultDecrypt("AAAA"));
    }

    [Fact]
    public void Files_are_enciphered_and_read_back()
    {
        var file = Path.Combine(game.DataFolder, "secret");
        DESFileUtil.DefaultWrite(file, "余烬");
        Assert.Equal("余烬", DESFileUtil.DefaultRead(file));

        // A lone byte 255 is not valid UTF-8, so a detour through text would change these bytes.
        AESFileUtil.WriteAllBytes(file, [0, 255, 1], AESKey.DefaultKey, AESKey.DefaultIV);
        Assert.Equal([0, 255, 1], AESFileUtil.ReadAllBytes(file, AESKey.DefaultKey, AESKey.DefaultIV));
    }
}
