/*
 * Enciphers whole files with DESUtil and writes them through AtomicFile. The text methods store
 * Base64 and the byte methods store the raw cipher bytes, so a file must be read back by the kind
 * that wrote it, with the same key and IV.
 */
namespace Tamber.Security;

/// <summary>Whole files enciphered with <see cref="DESUtil"/>.</summary>
public static class DESFileUtil
{
    public static string ReadAllText(string path, string key, string iv) =>
        DESUtil.Decrypt(File.ReadAllText(path), key, iv);

    public static void WriteAllText(string path, string text, string key, string iv) =>
        AtomicFile.Write(path, DESUtil.Encrypt(text, key, iv));

    public static byte[] ReadAllBytes(string path, string key, string iv) =>
        DESUtil.Decrypt(File.ReadAllBytes(path), key, iv);

    public static void WriteAllBytes(string path, byte[] bytes, string key, string iv) =>
        AtomicFile.Write(path, DESUtil.Encrypt(bytes, key, iv));

    public static string DefaultRead(string path) => ReadAllText(path, DESKey.DefaultKey, DESKey.DefaultIV);

    public static void DefaultWrite(string path, string text) =>
        WriteAllText(path, text, DESKey.DefaultKey, DESKey.DefaultIV);

    /// <summary>
    /// The source is read in full before the target is written, so both may be the same path.
    /// </summary>
    public static void DefaultEncrypt(string path, string target) => DefaultWrite(target, File.ReadAllText(path));

    public static void DefaultDecrypt(string path, string target) => AtomicFile.Write(target, DefaultRead(path));
}
