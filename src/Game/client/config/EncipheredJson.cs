using System.Security.Cryptography;

namespace Emberwing.Shell;

/// <summary>Reads the JSON objects that are kept under the default DES key.</summary>
internal static class EncipheredJson
{
    /// <summary>Null when there is no text, or it does not decipher to a JSON object.</summary>
    public static JObject? Read(string? text)
    {
        try
        {
            return text is null ? null : JObject.OptParse(DESUtil.DefaultDecrypt(text), null);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
