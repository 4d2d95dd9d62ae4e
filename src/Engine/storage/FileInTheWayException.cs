namespace Emberwing.Engine;

/// <summary>A write could not replace what is at <see cref="Path"/>: a folder, or a file that another program holds.</summary>
public sealed class FileInTheWayException(string path, Exception cause)
    : IOException($"{System.IO.Path.GetFileName(path)} is in the way. {cause.Message}", cause)
{
    public string Path { get; } = path;
}
