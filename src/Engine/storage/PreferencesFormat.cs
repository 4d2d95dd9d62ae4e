using System.Security.Cryptography;
using System.Text.Json;

namespace Emberwing.Engine;

/// <summary>The preferences on disk: JSON with a checksum, so that a flipped byte inside a value is noticed too.</summary>
internal static class PreferencesFormat
{
    private const string ChecksumKey = "checksum";
    private const string ValuesKey = "values";

    public static byte[] Encode(Dictionary<string, string> values)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(values);
        using var output = new MemoryStream();
        using (var writer = new Utf8JsonWriter(output))
        {
            writer.WriteStartObject();
            writer.WriteString(ChecksumKey, Checksum(body));
            writer.WritePropertyName(ValuesKey);
            writer.WriteRawValue(body, skipInputValidation: true);
            writer.WriteEndObject();
        }
        return output.ToArray();
    }

    /// <summary>The stored values, or null when the bytes are damaged. A value may be null in a file edited by hand.</summary>
    public static Dictionary<string, string?>? Decode(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var body = System.Runtime.InteropServices.JsonMarshal.GetRawUtf8Value(
                document.RootElement.GetProperty(ValuesKey)
            );
            return document.RootElement.GetProperty(ChecksumKey).ValueEquals(Checksum(body))
                ? JsonSerializer.Deserialize<Dictionary<string, string?>>(body)
                : null;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Checksum(ReadOnlySpan<byte> body) => Convert.ToHexStringLower(SHA256.HashData(body));
}
