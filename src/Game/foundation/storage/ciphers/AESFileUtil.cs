/*
 * Passes whole files through AESUtil; the file holds Base64 text, and reading needs the key and IV
 * it was written with.
 */
namespace Tamber.Security;

/// <summary>Whole files enciphered with <see cref="AESUtil"/>.</summary>
public static class AESFileUtil
{
    public static string ReadAllText(string path, string key, string iv) =>
        AESUtil.Decrypt(File.ReadAllText(path), key, iv);

    public static void WriteAllText(string path, string text, string key, string iv) =>
        AtomicFile.Write(path, AESUtil.Encrypt(text, key, iv));

    /// <summary>
    /// Zero padding is trimmed, so bytes written as 1, 2, 0 come back as 1, 2.
    /// </summary>
    public static byte[] ReadAllBytes(string path, string key, string iv) =>
        AESUtil.Decrypt(File.ReadAllBytes(path), key, iv);

    public static void WriteAllBytes(string path, byte[] bytes, string key, string iv) =>
        AtomicFile.Write(path, AESUtil.Encrypt(bytes, key, iv));
}
