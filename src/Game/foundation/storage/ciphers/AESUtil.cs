using System.Security.Cryptography;
using System.Text;

namespace Tamber.Security;

/// <summary>AES-CBC with zero padding; the ciphertext travels as Base64. Trailing zero bytes do not survive.</summary>
public static class AESUtil
{
    public static string Encrypt(string data, string key, string iv) =>
        Encoding.UTF8.GetString(Encrypt(Encoding.UTF8.GetBytes(data), key, iv));

    public static string Decrypt(string data, string key, string iv) =>
        Encoding.UTF8.GetString(Decrypt(Encoding.UTF8.GetBytes(data), key, iv));

    /// <summary>The UTF-8 bytes of the Base64 ciphertext.</summary>
    public static byte[] Encrypt(byte[] data, string key, string iv)
    {
        using var aes = Create(key);
        var ciphertext = aes.EncryptCbc(data, Encoding.UTF8.GetBytes(iv), PaddingMode.Zeros);
        return Encoding.UTF8.GetBytes(Convert.ToBase64String(ciphertext));
    }

    /// <exception cref="FormatException">The data is not Base64.</exception>
    /// <exception cref="CryptographicException">The data is not a whole number of blocks.</exception>
    public static byte[] Decrypt(byte[] data, string key, string iv)
    {
        using var aes = Create(key);
        var ciphertext = Convert.FromBase64String(Encoding.UTF8.GetString(data));
        var padded = aes.DecryptCbc(ciphertext, Encoding.UTF8.GetBytes(iv), PaddingMode.None);
        return padded.AsSpan().TrimEnd((byte)0).ToArray();
    }

    public static string DefaultEncrypt(string text) => Encrypt(text, AESKey.DefaultKey, AESKey.DefaultIV);

    public static string DefaultDecrypt(string text) => Decrypt(text, AESKey.DefaultKey, AESKey.DefaultIV);

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
