using System.Diagnostics;

namespace Emberwing.Engine;

/// <summary>The built-in resources. A resource path is a file's path under the content folder, less its ending.</summary>
public sealed class Assets
{
    private readonly ContentIndex index;
    private readonly TemplateCatalog templates;
    private readonly HashSet<Sprite> prefetches = [];
    private List<Sprite>? preloads;
    private long holdStart = -1;

    internal Assets(string contentFolder, TemplateCatalog templates)
    {
        ContentFolder = contentFolder;
        index = ContentIndex.Of(contentFolder);
        this.templates = templates;
    }

    public string ContentFolder { get; }

    /// <summary>How long <see cref="HoldUntilReady"/> keeps an old picture before a frame waits for what is missing.</summary>
    public TimeSpan MaxHold { get; set; } = TimeSpan.FromMilliseconds(300);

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

    /// <summary>Has the pictures in and below some folders rasterised before the next frame is drawn.</summary>
    public void Preload(params string[] folders) =>
        preloads = [.. (preloads ?? []).Union(folders.SelectMany(List).Select(Load<Sprite>).OfType<Sprite>())];

    /// <summary>Has a large picture rasterised in the background, so that no frame waits when it appears.</summary>
    public void Prefetch(Sprite sprite) => prefetches.Add(sprite);

    /// <summary>
    /// Keeps the last drawn frame on the screen while the pictures and glyphs of the scene as it now stands are
    /// rasterised in the background, so that what has just opened appears complete without a long frame. The game goes
    /// on meanwhile. It ends when all are ready, or after <see cref="MaxHold"/>; only a list that
    /// <see cref="DrawList.MayKeepLastFrame"/> is held.
    /// </summary>
    public void HoldUntilReady() => holdStart = Stopwatch.GetTimestamp();

    /// <summary>Whether the frame to be drawn is to be rehearsed first, and kept back if it lacks pictures.</summary>
    internal bool IsHolding
    {
        get
        {
            if (holdStart >= 0 && Stopwatch.GetElapsedTime(holdStart) > MaxHold)
                holdStart = -1;
            return holdStart >= 0;
        }
    }

    internal void StopHolding() => holdStart = -1;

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
