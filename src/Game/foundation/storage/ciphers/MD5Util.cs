/*
 * Hashes text, bytes or a file's content with MD5. Text is hashed as UTF-8 without a byte order
 * mark, so a file that has one gives another digest.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tamber.Security;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
[SuppressMessage("Security", "CA5351", Justification = "The save file and the update service are defined on MD5.")]
public static class MD5Util
{
    public static string GetMD5(string text) => GetMD5(Encoding.UTF8.GetBytes(text));

    public static string GetMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string GetMD5ForFile(string path)
    {
        using var file = File.OpenRead(path);
        // Hashed from the stream, so a large file is not held in memory.
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    public static bool EqualIgnoreCase(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
