namespace Emberwing.Builds;

/// <summary>What a file of a build is, told from its first bytes.</summary>
internal enum ImageKind
{
    /// <summary>Anything that is not code: content, settings, symbols.</summary>
    Data,
    Elf,
    MachO,
    WindowsNative,
    Assembly,
}
