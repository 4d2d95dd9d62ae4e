namespace Emberwing.Engine;

/// <summary>A sound on disk. The sound output decodes it when it is first played.</summary>
/// <param name="Name">Its resource path.</param>
/// <param name="File">The full path of its file.</param>
public sealed record AudioClip(string Name, string File);
