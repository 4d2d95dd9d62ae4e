namespace Emberwing.Engine;

/// <summary>The built-in resources. A resource path is a file's path under the content folder, less its ending.</summary>
public sealed class Assets
{
    private readonly ContentIndex index;
    private readonly TemplateCatalog templates;
    private readonly HashSet<Sprite> prefetches = [];
    private List<Sprite>? preloads;

    internal Assets(string contentFolder, TemplateCatalog templates)
    {
        ContentFolder = contentFolder;
        index = ContentIndex.Of(contentFolder);
        this.templates = templates;
    }

    public string ContentFolder { get; }

    /// <summary>The folder of the files that are read as they are rather than as resources.</summary>
    public string StreamingFolder => Path.Combine(ContentFolder, "Streaming");

    public Fonts Fonts => field ??= Fonts.Load(Path.Combine(ContentFolder, "Fonts"));

    /// <summary>
    /// The <see cref="Template"/>, <see cref="Sprite"/>, <see cref="TextAsset"/> or <see cref="AudioClip"/> at a
    /// path; null when there is none of that type.
    /// </summary>
    public T? Load<T>(string path)
        where T : class => templates.Find(path) as T ?? index.Load(path) as T;

    public object? Load(string path) => Load<object>(path);

    /// <summary>The resource paths of the files in and below a folder, in order.</summary>
    public IEnumerable<string> List(string folder) =>
        index
            .Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>Has the pictures in and below some folders rasterised before the next frame is drawn: needed now.</summary>
    public void Preload(params string[] folders) =>
        preloads = [.. (preloads ?? []).Union(folders.SelectMany(List).Select(Load<Sprite>).OfType<Sprite>())];

    /// <summary>Has a large picture rasterised ahead, needed soon, so that no frame waits when it appears.</summary>
    public void Prefetch(Sprite sprite) => prefetches.Add(sprite);

    /// <summary>Passes on what has been asked for since the last frame was drawn.</summary>
    internal void HandRequestsTo(DrawList list)
    {
        if (preloads is not null)
            list.Preload(preloads);
        foreach (var sprite in prefetches)
            list.Prefetch(sprite);
        preloads = null;
        prefetches.Clear();
    }
}
