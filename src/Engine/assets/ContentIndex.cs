/*
 * Walks a content folder once to map resource paths to files, then opens files only when Load asks
 * for them. Of keeps one index per folder string for the life of the process, so files added later
 * are not found.
 */
using System.Collections.Concurrent;

namespace Emberwing.Engine;

/// <summary>The files of a content folder by resource path. Content never changes, so apps share the index.</summary>
internal sealed class ContentIndex
{
    private static readonly ConcurrentDictionary<string, ContentIndex> ByFolder = new();

    private readonly Dictionary<string, string> files = [];
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();

    private ContentIndex(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        // The key drops the ending and uses forward slashes: ui\star.svg becomes ui/star. Files
        // that differ only in their ending share a key, and the one enumerated last wins.
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')] = file;
    }

    public IEnumerable<string> Paths => files.Keys;

    public static ContentIndex Of(string folder) => ByFolder.GetOrAdd(folder, static key => new ContentIndex(key));

    public object? Load(string path)
    {
        if (!files.TryGetValue(path, out var file))
            return null;
        // Callers share one Sprite per path, while clips and texts are made anew on each call.
        // Endings match by exact case, so .SVG gives null.
        return Path.GetExtension(file.AsSpan()) switch
        {
            ".svg" => sprites.GetOrAdd(path, Sprite.FromFile, file),
            ".ogg" => new AudioClip(path, file),
            ".json" or ".xml" or ".txt" => new TextAsset(path, File.ReadAllText(file)),
            _ => null,
        };
    }
}
