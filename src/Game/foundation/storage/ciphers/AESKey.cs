namespace Tamber.Security;

/// <summary>The shipped keys for <see cref="AESUtil"/>. Changing the default one orphans every save.</summary>
public static class AESKey
{
    public const string DEFAULT_NAME = "AESKey";

    public static string DefaultKey => Key(DEFAULT_NAME);
    public static string DefaultIV => IV(DEFAULT_NAME);

    public static string Key(string name) => KeyAsset.Load(name).Key;

    public static string IV(string name) => KeyAsset.Load(name).IV;
}
