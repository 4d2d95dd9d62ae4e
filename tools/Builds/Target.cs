namespace Emberwing.Builds;

/// <summary>A system that the game is published for, and the kind of code its build may hold.</summary>
/// <param name="ReadyToRunMachine">The COFF machine of an assembly compiled ahead of time for this system.</param>
internal sealed record Target(string Rid, ImageKind Native, Cpu Cpu, ushort ReadyToRunMachine)
{
    private const ushort X64 = 0x8664,
        Arm64 = 0xAA64;

    // The runtime marks ahead-of-time code for another system than Windows by these in the machine field.
    private const ushort LinuxMark = 0x7B79,
        AppleMark = 0x4644;

    public static IReadOnlyList<Target> All { get; } =
    [
        new("linux-x64", ImageKind.Elf, Cpu.X64, X64 ^ LinuxMark),
        new("win-x64", ImageKind.WindowsNative, Cpu.X64, X64),
        new("osx-x64", ImageKind.MachO, Cpu.X64, X64 ^ AppleMark),
        new("osx-arm64", ImageKind.MachO, Cpu.Arm64, Arm64 ^ AppleMark),
    ];

    public bool IsApple => Native == ImageKind.MachO;

    public static Target? Find(string rid) => All.FirstOrDefault(target => target.Rid == rid);
}
