namespace Tamber.Security;

/// <summary>A cipher's key and initialisation vector, as shipped in a content file.</summary>
internal sealed record KeyAsset(string Key, string IV)
{
    private static readonly AppLocal<Dictionary<string, KeyAsset>> loaded = new(() => []);

    // Never taken from the download folder: another key would make every save unreadable.
    public static KeyAsset Load(string name)
    {
        if (loaded.Value.TryGetValue(name, out var known))
            return known;
        var asset =
            App.Current.Assets.Load<TextAsset>(name)
            ?? throw new FileNotFoundException($"The key asset \"{name}\" is missing.");
        var json = JObject.OptParse(asset.Text);
        return loaded.Value[name] = new KeyAsset(json["key"].AsString(), json["iv"].AsString());
    }
}
