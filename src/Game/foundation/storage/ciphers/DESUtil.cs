using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Tamber.Security;

/// <summary>DES-CBC with PKCS#7 padding, which keeps shipped files from casual eyes. The text forms use Base64.</summary>
public static class DESUtil
{
    public static string Encrypt(string text, string key, string iv) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), key, iv));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was not enciphered with this key.</exception>
    public static string Decrypt(string text, string key, string iv) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text), key, iv));

    public static byte[] Encrypt(byte[] data, string key, string iv) => Transform(data, key, iv, encrypt: true);

    public static byte[] Decrypt(byte[] data, string key, string iv) => Transform(data, key, iv, encrypt: false);

    public static string DefaultEncrypt(string text) => Encrypt(text, DESKey.DefaultKey, DESKey.DefaultIV);

    public static string DefaultDecrypt(string text) => Decrypt(text, DESKey.DefaultKey, DESKey.DefaultIV);

    public static byte[] DefaultEncrypt(byte[] data) => Encrypt(data, DESKey.DefaultKey, DESKey.DefaultIV);

    public static byte[] DefaultDecrypt(byte[] data) => Decrypt(data, DESKey.DefaultKey, DESKey.DefaultIV);

    // The class library's DES throws on systems whose OpenSSL lacks the legacy provider.
    private static byte[] Transform(byte[] data, string key, string iv, bool encrypt)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new DesEngine()), new Pkcs7Padding());
        var secret = new KeyParameter(Encoding.ASCII.GetBytes(key));
        cipher.Init(encrypt, new ParametersWithIV(secret, Encoding.ASCII.GetBytes(iv)));
        try
        {
            return cipher.DoFinal(data);
        }
        catch (CryptoException e)
        {
            throw new CryptographicException(e.Message, e);
        }
    }
}
