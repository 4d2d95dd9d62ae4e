using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tamber.Security;

/// <summary>Preferences with hashed keys and enciphered values. Absent, empty and damaged values read as the default.</summary>
public static class PlayerPrefsAES
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    public static void SetString(string key, string value) =>
        App.Current.Preferences.SetString(MD5Util.GetMD5(key), AESUtil.DefaultEncrypt(value));

    [return: NotNullIfNotNull(nameof(opt))]
    public static string? GetString(string key, string? opt = "")
    {
        var stored = App.Current.Preferences.GetString(MD5Util.GetMD5(key));
        if (stored.Length == 0)
            return opt;
        if (Decipher(stored) is { } text)
            return text;
        Log.Error($"The preference \"{key}\" cannot be deciphered and is ignored.");
        return opt;
    }

    /// <summary>The text of a stored value, or null when it cannot be deciphered.</summary>
    public static string? Decipher(string stored)
    {
        try
        {
            // Zero padding has no check of its own, so a wrong key shows only as bytes that are not text.
            var bytes = AESUtil.Decrypt(Encoding.UTF8.GetBytes(stored), AESKey.DefaultKey, AESKey.DefaultIV);
            return StrictUtf8.GetString(bytes);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or DecoderFallbackException)
        {
            return null;
        }
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetLong(string key, long value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetDouble(string key, double value) => Set(key, value);

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    public static int GetInt(string key, int opt = 0) => Get(key, opt);

    public static long GetLong(string key, long opt = 0) => Get(key, opt);

    public static float GetFloat(string key, float opt = 0) => Get(key, opt);

    public static double GetDouble(string key, double opt = 0) => Get(key, opt);

    public static bool GetBool(string key, bool opt = false) => Get(key, opt);

    // Not in the current culture: "1,5" saved in German would read as 15 after a change to English.
    private static void Set(string key, IFormattable value) =>
        SetString(key, value.ToString(null, CultureInfo.InvariantCulture));

    private static T Get<T>(string key, T opt)
        where T : IParsable<T> =>
        T.TryParse(GetString(key, null), CultureInfo.InvariantCulture, out var value) ? value : opt;
}
