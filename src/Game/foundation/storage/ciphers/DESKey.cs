/*
 * Looks up a key or IV by asset name through KeyAsset, which caches an asset after its first load.
 */
namespace Tamber.Security;

/// <summary>The shipped keys for <see cref="DESUtil"/>.</summary>
public static class DESKey
{
    public const string DEFAULT_NAME = "DESKey";

    public static string DefaultKey => Key(DEFAULT_NAME);
    public static string DefaultIV => IV(DEFAULT_NAME);

    public static string Key(string name) => KeyAsset.Load(name).Key;

    public static string IV(string name) => KeyAsset.Load(name).IV;
}
