using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Emberwing.Foundation;

/// <summary>Reads a downloaded file as the kind of resource that it replaces. Downloads are data, never code.</summary>
internal static class Replacement
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> OggSignature => "OggS"u8;

    /// <summary>The replacement; null, with a line in the log, when the file cannot be read as one.</summary>
    public static object? Read(string path, string file, Type wanted)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            var original = App.Current.Assets.Load(path) ?? App.Current.Assets.Load(WithoutLanguage(path));
            return original switch
            {
                Template template => new TemplateOverride(JsonText(bytes)).Over(template),
                TextAsset text => ReadText(path, bytes, text.Text),
                Sprite => ReadSprite(path, bytes),
                AudioClip => ReadClip(path, bytes, file),
                _ when wanted == typeof(Sprite) => ReadSprite(path, bytes),
                _ when wanted == typeof(AudioClip) => ReadClip(path, bytes, file),
                _ => ReadText(path, bytes, original: ""),
            };
        }
        catch (Exception e)
            when (FileErrors.Covers(e)
                || e is InvalidDataException or JsonException or XmlException or DecoderFallbackException
            )
        {
            Log.Error($"The downloaded \"{path}\" cannot be read and is ignored: {e.Message}");
            return null;
        }
    }

    /// <summary>A download for one language, such as "zh/UI/BaseDialog", may replace a resource that all share.</summary>
    public static string WithoutLanguage(string path) =>
        path.Split('/', 2) is [var folder, var rest] && Enum.IsDefined(typeof(LanguageEnum), folder) ? rest : path;

    private static string Decode(byte[] bytes) => StrictUtf8.GetString(bytes).TrimStart('\uFEFF');

    private static JObject JsonText(byte[] bytes) =>
        JObject.Parse(Decode(bytes)) ?? throw new InvalidDataException("It is not a JSON object.");

    /// <summary>A table that does not parse would stop the game from starting, so it is checked here.</summary>
    private static TextAsset ReadText(string path, byte[] bytes, string original)
    {
        var text = Decode(bytes);
        if (original.AsSpan().TrimStart() is ['<', ..])
            XDocument.Parse(text);
        else if (JToken.OptParse(original, null) is { } document && JToken.Parse(text)?.Type != document.Type)
            throw new InvalidDataException($"It is not a JSON {document.Type}.");
        return new TextAsset(path, text);
    }

    private static Sprite ReadSprite(string path, byte[] bytes) =>
        Sprite.FromBytes(path, bytes) ?? throw new InvalidDataException("It is not an SVG, PNG or JPEG picture.");

    private static AudioClip ReadClip(string path, byte[] bytes, string file) =>
        bytes.AsSpan().StartsWith(OggSignature)
            ? new AudioClip(path, file)
            : throw new InvalidDataException("It is not an OGG sound.");
}
