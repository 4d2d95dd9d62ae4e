/*
 * Damages a save on disk between two runs and checks that the game still starts, reports each
 * fault once and falls back on the older back-up without losing what that held. The constructor
 * builds the pair: a back-up of an earlier state and a newer save with more coins, diamonds,
 * levels and items. A test then spoils one of the files, kills and restarts the game, compares log
 * and holdings, and restarts once more to see that progress is kept. The coins tell which source
 * was used, since the newer save has 1000 more.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Emberwing.Tests;

/// <summary>A good save with a good, older back-up, damaged on disk between two runs of the game.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const int CoinsSinceBackup = 1000;

    private readonly GameDriver game;

    /// <summary>Names of files that another program holds open, which refuses every use of them, as Windows does.</summary>
    private readonly HashSet<string> held = [];
    private readonly Dictionary<string, long> backupHoldings;
    private readonly Dictionary<string, long> currentHoldings;
    private readonly byte[] backupBytes;
    private readonly Dictionary<string, string?> current;

    public DamagedSaveTests()
    {
        // Field initializers run before this body, so held exists when the starting game first
        // asks Refuse about a file.
        game = new(new() { Configure = options => options with { RefuseFile = Refuse } });
        Profile.Veteran();
        // Where the guide leaves a player who has finished it.
        Utils.SaveJson(Defines.GuideInfo, new JObject { [Defines.CurrentStep] = (int)GuideStep.ExploreTip });
        game.Restart();
        backupHoldings = Holdings();
        backupBytes = File.ReadAllBytes(SaveFile);

        GameData.Ins.ChangeCoin(CoinsSinceBackup);
        GameData.Ins.ChangeRuby(10);
        GameData.Ins.UnlockLevel++;
        GameData.Ins.ChangeItemAmount(ItemType.Spar1, 5);
        // Quit writes the newer state to the save file, so it must come before that file is read
        // below.
        game.App.Quit();
        currentHoldings = Holdings();
        // The file of the last start, which loaded cleanly.
        File.WriteAllBytes(SaveFile + ".bak", backupBytes);
        current = Read(SaveFile);
        // Were both DataJson slots alike, no test could tell a fall-back on the older file from a
        // good load.
        Assert.NotEqual(Slot(current, Defines.DataJson), Slot(Read(SaveFile + ".bak"), Defines.DataJson));
    }

    public static TheoryData<string> Damages =>
        [
            "cut",
            "random bytes",
            "empty",
            "folder",
            "dangling link",
            "link to itself",
            .. Saves.Documents.Select(slot => $"wrong field in {slot}"),
            "UnlockLevel an object",
            "TotalRuby a text",
            "TotalCoin huge",
            "stars above three",
            "stars below none",
            "every slot an array",
            "DataJson null",
            "DataJson empty",
            "DataJson not JSON",
            "GuideInfo not JSON",
            "DataJson too deep",
            "DataJson 1e400",
            "DataJson undecipherable",
            "junk key",
        ];

    private string SaveFile => Path.Combine(game.DataFolder, Preferences.FileName);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_on_any_damage_and_loses_nothing_that_the_backup_held(string damage)
    {
        var (line, keepsCurrentCoins, faults) = Damage(damage);
        game.ExpectError(line);
        var log = Path.Combine(game.DataFolder, "log.txt");
        // Earlier lines are counted so that only those of the coming start are judged.
        var loggedBefore = File.ReadAllLines(log).Length;

        // Killed, not quit, so that the old run cannot save over the damage first.
        game.Restart(kill: true);

        Assert.Equal("Main", Scenes.ActiveName);
        // From the file: the preferences are read before the driver listens to the log.
        var lines = File.ReadAllLines(log).Skip(loggedBefore).Where(IsWarning).ToList();
        // One warning for each fault and none besides: a single line, or one per document when
        // every slot is an array.
        Assert.Equal(faults, lines.Count);
        Assert.All(lines, logged => Assert.Contains(line, logged));
        // Damage to another field or another slot leaves the newer coins; a lost file or a lost
        // DataJson slot brings back the older ones.
        Assert.Equal((keepsCurrentCoins ? currentHoldings : backupHoldings)["coins"], Holdings()["coins"]);

        game.Tap("Campaign");
        game.Tap("ExploreDialog_Play");
        game.Wait(60);
        GameData.Ins.ChangeCoin(7);
        var coins = GameData.Ins.TotalCoin;
        // Checked before the restart, since a clean start may renew the back-up; until then it is
        // the last sound copy, and play must leave it byte for byte.
        Assert.Equal(backupBytes, File.ReadAllBytes(SaveFile + ".bak"));
        var loggedInPlay = File.ReadAllLines(log).Length;
        game.Restart();

        var after = Holdings();
        // More is fine, as newer values may survive and a minute of play may add; less would be a
        // loss.
        Assert.All(
            backupHoldings,
            held => Assert.True(after[held.Key] >= held.Value, $"{held.Key}: {after[held.Key]}")
        );
        Assert.Equal(coins, after["coins"]);
        // The second start must find nothing to report, so the run after the damage has written a
        // sound save.
        Assert.DoesNotContain(File.ReadAllLines(log).Skip(loggedInPlay), IsWarning);
        // Whatever could not be read lies beside the save, as it was.
        var aside = Directory.GetFileSystemEntries(game.DataFolder, "*.damaged-*");
        Assert.Equal(lines[0].Contains("kept as"), aside.Length > 0);
    }

    /// <summary>
    /// Here the save itself is sound, so the complaint is about .bak alone and the newer coins must
    /// stand.
    /// </summary>
    [Theory]
    [InlineData("dangling link")]
    [InlineData("link to itself")]
    [InlineData("held open")]
    public void A_backup_that_cannot_be_read_never_stops_a_start_beside_a_sound_save(string kind)
    {
        var backup = SaveFile + ".bak";
        if (kind == "held open")
            held.Add(Path.GetFileName(backup));
        else
        {
            File.Delete(backup);
            File.CreateSymbolicLink(backup, kind == "dangling link" ? "nowhere" : backup);
        }
        game.ExpectError(".bak cannot be read");

        game.Restart(kill: true);

        Assert.Equal("Main", Scenes.ActiveName);
        Assert.Equal(currentHoldings["coins"], Holdings()["coins"]);
        held.Clear();
        GameData.Ins.ChangeCoin(7);
        game.Restart();
        Assert.Equal(currentHoldings["coins"] + 7, Holdings()["coins"]);
    }

    /// <summary>Writes one kind of damage; answers a text of the line that must report it, and whether the newer coins survive.</summary>
    private (string Line, bool KeepsCurrentCoins, int Faults) Damage(string damage)
    {
        // A fixed seed gives the same random bytes in each run.
        var random = new Random(7);
        switch (damage)
        {
            case "cut":
                File.WriteAllBytes(SaveFile, File.ReadAllBytes(SaveFile)[..^40]);
                return ("is damaged", false, 1);
            case "random bytes":
                File.WriteAllBytes(SaveFile, [.. Enumerable.Range(0, 4096).Select(_ => (byte)random.Next(256))]);
                return ("is damaged", false, 1);
            case "empty":
                File.WriteAllBytes(SaveFile, []);
                return ("is damaged", false, 1);
            case "folder":
                File.Delete(SaveFile);
                Directory.CreateDirectory(SaveFile);
                return ("is damaged", false, 1);
            case "dangling link" or "link to itself":
                File.Delete(SaveFile);
                File.CreateSymbolicLink(SaveFile, damage == "dangling link" ? "nowhere" : SaveFile);
                return ("cannot be read", false, 1);
            case "junk key":
                // 50 << 20 is about 52 million characters. This case alone leaves the switch, for
                // the Write after it.
                current["junk"] = new string('j', 50 << 20);
                break;
            case "DataJson null":
                current[MD5Util.GetMD5(Defines.DataJson)] = null;
                return Write(("holds null", false));
            case "DataJson empty":
                current[MD5Util.GetMD5(Defines.DataJson)] = "";
                return Write(("holds no JSON object", false));
            case "DataJson undecipherable":
                current[MD5Util.GetMD5(Defines.DataJson)] = "not Base64!";
                return Write(("cannot be deciphered", false));
            case "every slot an array":
                // Each WriteSlot rewrites the file with one more slot spoilt; its answer is
                // dropped, and the last Write gives the count of faults.
                foreach (var each in Saves.Documents)
                    WriteSlot(each, "[1,2]", "", false);
                return Write(("holds no JSON object", false), Saves.Documents.Length);
            case "DataJson not JSON":
                return WriteSlot(Defines.DataJson, """{"TotalCoin":""", "is not JSON", false);
            case "GuideInfo not JSON":
                return WriteSlot(Defines.GuideInfo, """{"CurrentStep":""", "is not JSON", true);
            case "DataJson too deep":
                // The brackets balance, so the text is valid JSON and only its depth of 600 can be
                // refused.
                return WriteSlot(
                    Defines.DataJson,
                    $"{{\"a\":{new string('[', 600)}{new string(']', 600)}}}",
                    "nested",
                    false
                );
            case "DataJson 1e400":
                // A double ends near 1.8e308, so 1e400 is well-formed JSON that no double can
                // hold.
                return WriteSlot(Defines.DataJson, """{"TotalCoin":1e400}""", "out of range", false);
            case "UnlockLevel an object":
                return WriteField(Defines.DataJson, Defines.UnlockLevel, new JObject { ["a"] = 1 }, true);
            case "TotalRuby a text":
                return WriteField(Defines.DataJson, Defines.TotalRuby, new JString("lots"), true);
            case "stars above three":
                return WriteField(Defines.LevelDataJson, "1", new JInt(4), true);
            case "stars below none":
                return WriteField(Defines.LevelDataJson, "1", new JInt(-1), true);
            case "TotalCoin huge":
                // A finite number far above what a long holds, about 9.2e18. The coins are
                // themselves the field lost, so the older amount returns.
                return WriteField(Defines.DataJson, Defines.TotalCoin, new JFloat(1e30f), false);
            default:
                var slot = damage["wrong field in ".Length..];
                var document = JObject.Parse(Slot(current, slot))!;
                var field = document.Keys.First(key => document[key].IsValid);
                // The wrong value is of the other sort: an object in place of a plain value, a
                // text in place of an object or array.
                JToken wrong = document[field] is JValue ? new JObject { ["a"] = 1 } : new JString("lots");
                // The newer coins are lost only if the first valid field happens to be TotalCoin
                // itself.
                return WriteField(slot, field, wrong, slot != Defines.DataJson || field != Defines.TotalCoin);
        }
        return Write(("junk", true));

        (string, bool, int) WriteField(string slot, string field, JToken wrong, bool keepsCoins)
        {
            var document = JObject.Parse(Slot(current, slot))!;
            document[field] = wrong;
            return WriteSlot(slot, $"{document}", $"\"{slot}\" holds a wrong value at \"{field}\"", keepsCoins);
        }

        (string, bool, int) WriteSlot(string slot, string text, string line, bool keepsCoins)
        {
            // Slots are filed under the MD5 of their name and encrypted, so the damage lies inside
            // a text that still deciphers well.
            current[MD5Util.GetMD5(slot)] = AESUtil.Encrypt(text, AESKey.DefaultKey, AESKey.DefaultIV);
            return Write((line, keepsCoins));
        }

        (string, bool, int) Write((string Line, bool KeepsCoins) expected, int faults = 1)
        {
            // The checksum is taken over the very bytes set into the file, so the file as a whole
            // passes and the loader gets as far as the spoilt slot. With a checksum that did not
            // match, the file could be refused before any slot was looked at.
            var body = JsonSerializer.SerializeToUtf8Bytes(current);
            var checksum = Convert.ToHexStringLower(SHA256.HashData(body));
            File.WriteAllText(SaveFile, $$"""{"checksum":"{{checksum}}","values":{{Encoding.UTF8.GetString(body)}}}""");
            return (expected.Line, expected.KeepsCoins, faults);
        }
    }

    private IOException? Refuse(string path, FileTouch touch) =>
        held.Contains(Path.GetFileName(path))
            ? new IOException(
                $"The process cannot access the file '{path}' because it is being used by another process."
            )
            : null;

    /// <summary>
    /// A line counts only if it opens with date, time and level, so the word Error further in is
    /// not enough.
    /// </summary>
    private static bool IsWarning(string line) => Regex.IsMatch(line, "^[-0-9]+ [0-9:.]+ (Warning|Error|Exception):");

    private static Dictionary<string, string?> Read(string file) =>
        JsonDocument
            .Parse(File.ReadAllBytes(file))
            .RootElement.GetProperty("values")
            .Deserialize<Dictionary<string, string?>>()!;

    private static string Slot(Dictionary<string, string?> values, string slot) =>
        PlayerPrefsAES.Decipher(values[MD5Util.GetMD5(slot)]!)!;

    /// <summary>Every coin, level and item.</summary>
    private static Dictionary<string, long> Holdings()
    {
        var profile = GameData.Ins;
        // Coins and diamonds have rows of their own, so their item types are left out below, and
        // Strength is not compared. A locked piece counts as 0, so a lost unlock shows as a fall.
        // Names must differ, since ToDictionary throws on a duplicate.
        IEnumerable<(string, long)> held =
        [
            ("coins", profile.TotalCoin),
            ("diamonds", profile.TotalRuby),
            ("level", profile.UnlockLevel),
            .. Enumerable
                .Range(1, GameData.LastLevel)
                .Select(level => ($"stars of {level}", (long)profile.GetLevelStar(level))),
            .. Enum.GetValues<ItemType>()
                .Where(type => type is not (ItemType.Coin or ItemType.Ruby or ItemType.Strength))
                .Select(type => (type.ToString(), (long)profile.GetItemCount(type))),
            .. Profile
                .Kinds.SelectMany(PlaneController.Ins.InfosOf)
                .Select(info => ($"piece {info.Data.Id}", (long)(info.IsUnlock ? info.NowLevel : 0))),
            .. Services.Driver.DriverInfos.Select(pilot => ($"pilot {pilot.Data.ID}", (long)pilot.Level)),
        ];
        return held.ToDictionary();
    }
}
