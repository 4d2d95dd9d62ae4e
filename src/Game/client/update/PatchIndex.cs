using System.Globalization;
using System.Text;

namespace Tamber.Update;

/// <summary>A list of downloadable files: the ones that the service offers, or the ones that this installation has.</summary>
public sealed class PatchIndex
{
    public const string INDEX_FILE_NAME = ".patchIndex";

    /// <summary>Leaves room under the systems' 255 bytes for the prefix of a file on its way in or out.</summary>
    private const int MaxNameBytes = 200;

    private const int ShownNameLength = 40;

    /// <summary>The version code of the package that these files belong to.</summary>
    public int Version { get; set; } = -1;
    public int PatchVersion { get; set; }

    public PatchIndex()
        : this(Deployment.Current.PatchUrl) { }

    private PatchIndex(string patchUrl) => PatchBaseURL = patchUrl;

    /// <summary>The download address, with {0} for the file name and {1} for its version.</summary>
    public string PatchBaseURL { get; set; }

    /// <summary>The notice for the player.</summary>
    public string PatchInfo { get; private set; } = "默认补丁包更新公告";
    public Dictionary<string, Patch> Patches { get; set; } = [];

    public float TotalPatchSize => CalcTotalSize();

    /// <exception cref="JsonException">An entry is malformed, or its name is not a plain file name.</exception>
    public static PatchIndex FromJson(JObject json) => FromJson(json, Deployment.Current.PatchUrl);

    /// <summary>Touches nothing of the running game, so any thread may call it.</summary>
    /// <param name="patchUrl">The address when the index names none.</param>
    /// <exception cref="JsonException">An entry is malformed, or its name is not a plain file name.</exception>
    public static PatchIndex FromJson(JObject json, string patchUrl)
    {
        var index = new PatchIndex(patchUrl);
        index.Version = json["Version"].OptInt(index.Version);
        index.PatchVersion = json["PatchVersion"].OptInt(0);
        index.PatchInfo = json["Info"].GetString() ?? index.PatchInfo;
        index.PatchBaseURL = json["URL"].GetString() ?? json["PatchBaseURL"].GetString() ?? index.PatchBaseURL;
        var patches = json["Patches"].IsValid ? json["Patches"].AsObject() : [];
        foreach (var name in patches.Keys)
        {
            if (!IsPlainFileName(name))
                throw new JsonException($"The patch name \"{Shown(name)}\" is not a plain file name");
            index.UpdatePatch(name, Patch.FromJson(patches[name]));
        }
        return index;
    }

    /// <summary>The index kept in a download folder; null when there is none or it cannot be read.</summary>
    public static PatchIndex? ReadFromFile(string folder)
    {
        var file = Path.Combine(folder, INDEX_FILE_NAME);
        if (!File.Exists(file))
            return null;
        try
        {
            return FromJson(EncipheredJson.Read(File.ReadAllText(file)) ?? throw new JsonException("Not JSON"));
        }
        catch (Exception e) when (e is JsonException || FileErrors.Covers(e))
        {
            UpdaterLog.LogWaring($"The patch index cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The service's entries that are new, newer or withdrawn.</summary>
    public static Dictionary<string, Patch> FilterUpdatePatch(PatchIndex local, PatchIndex server) =>
        server
            .Patches.Where(entry =>
                entry.Value.NeedDelete
                || !local.Patches.TryGetValue(entry.Key, out var owned)
                || entry.Value.Version > owned.Version
            )
            .ToDictionary();

    public void UpdatePatch(string name, Patch patch) => Patches[name] = patch;

    public string AddressOf(string name, Patch patch) =>
        PatchBaseURL
            .Replace("{0}", Uri.EscapeDataString(name))
            .Replace("{1}", patch.Version.ToString(CultureInfo.InvariantCulture));

    /// <summary>The entries whose files are missing, altered, or present although withdrawn.</summary>
    public Dictionary<string, Patch> VerifyPatches(string folder) =>
        Patches.Where(entry => !IsSound(Path.Combine(folder, entry.Key), entry.Value)).ToDictionary();

    public void WriteToFile(string folder)
    {
        var patches = new JObject();
        foreach (var (name, patch) in Patches)
            patches[name] = patch.ToJson();
        var json = new JObject
        {
            ["Version"] = Version,
            ["PatchVersion"] = PatchVersion,
            ["PatchBaseURL"] = PatchBaseURL,
            ["Patches"] = patches,
        };
        AtomicFile.Write(Path.Combine(folder, INDEX_FILE_NAME), DESUtil.DefaultEncrypt(json.ToString()));
    }

    private float CalcTotalSize() => Patches.Values.Where(patch => !patch.NeedDelete).Sum(patch => patch.Size);

    // The same rule on every system. A leading dot rules out "..", and the index itself. Windows opens a device for
    // a reserved name, whatever its ending. Invisible characters, such as one that turns the text right to left,
    // would let a name pass for another in the log and on disk.
    private static bool IsPlainFileName(string name) =>
        name is [not '.', ..] and [.., not ('.' or ' ')]
        && Encoding.UTF8.GetByteCount(name) <= MaxNameBytes
        && name.EnumerateRunes().All(IsPlainCharacter)
        && !ReservedNames.Contains(name.Split('.')[0].TrimEnd());

    // Half a character reads as the replacement character, which no name of ours has either.
    private static bool IsPlainCharacter(Rune c) =>
        c != Rune.ReplacementChar
        && !(c.IsAscii && "/\\:*?\"<>|".Contains((char)c.Value))
        && Rune.GetUnicodeCategory(c)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
            );

    /// <summary>A name as the log may show it: short, and with what is not plain escaped.</summary>
    private static string Shown(string name) =>
        string.Concat(
            name.Take(ShownNameLength)
                .Select(c => char.IsSurrogate(c) || !IsPlainCharacter(new Rune(c)) ? $"\\u{(int)c:x4}" : c.ToString())
        ) + (name.Length > ShownNameLength ? "…" : "");

    private static readonly HashSet<string> ReservedNames = new(
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })],
        StringComparer.OrdinalIgnoreCase
    );

    private static bool IsSound(string file, Patch patch) =>
        patch.NeedDelete
            ? !File.Exists(file)
            : File.Exists(file) && MD5Util.EqualIgnoreCase(MD5Util.GetMD5ForFile(file), patch.MD5);
}
