namespace Emberwing.Foundation;

/// <summary>The pictures of one content folder, by name.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Sprite> sprites = [];

    private Atlas() { }

    public IEnumerable<string> SpriteNames => sprites.Keys;
    public IEnumerable<Sprite> Sprites => sprites.Values;

    /// <summary>The folder as it shipped, whatever has been downloaded.</summary>
    public static Atlas BuiltIn(string folder) =>
        Of(App.Current.Assets.List(folder), App.Current.Assets.Load<Sprite>) ?? new Atlas();

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);

    /// <summary>The atlas of the pictures at some paths, the first of each name; null when there are no paths.</summary>
    internal static Atlas? Of(IEnumerable<string> paths, Func<string, Sprite?> load)
    {
        Atlas? atlas = null;
        foreach (var path in paths)
        {
            atlas ??= new Atlas();
            var name = path[(path.LastIndexOf('/') + 1)..];
            if (load(path) is { } sprite)
                atlas.sprites.TryAdd(name, sprite);
            else
                Log.Error("null sprite for " + name);
        }
        return atlas;
    }
}
