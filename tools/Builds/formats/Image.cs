/*
 * Classifies a file by its leading bytes rather than its name, and finds which processors its
 * native code is for. Read compares the magic numbers in turn and takes the processor from the
 * same 64 bytes where it can. Universal Mach-O and PE files are opened again, as their details lie
 * further in or need a real parser. Unknown processors are left out of the list, so native code
 * can come back with an empty one.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Emberwing.Builds;

/// <summary>A file of a build as its headers describe it.</summary>
/// <param name="Cpus">The processors that its native code is for; a universal Mach-O file has several.</param>
/// <param name="CoffMachine">For an assembly, the machine field of its COFF header.</param>
/// <param name="ReadyToRun">For an assembly, whether it carries code compiled ahead of time.</param>
internal sealed record Image(ImageKind Kind, IReadOnlyList<Cpu> Cpus, ushort CoffMachine = 0, bool ReadyToRun = false)
{
    private const uint ElfMagic = 0x464C457F;
    private const ushort ElfX64 = 62,
        ElfArm64 = 183;
    private const uint MachOMagic64 = 0xFEEDFACF,
        UniversalMagic = 0xCAFEBABE;
    private const int MachOX64 = 0x01000007,
        MachOArm64 = 0x0100000C;
    private const int UniversalEntryBytes = 20;

    public static Image Read(string path)
    {
        var head = new byte[64];
        int length;
        using (var file = File.OpenRead(path))
            length = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        // The ELF machine field is the furthest one read from this buffer and ends at byte 20, so
        // anything shorter counts as data.
        if (length < 20)
            return new(ImageKind.Data, []);

        var span = head.AsSpan();
        if (BinaryPrimitives.ReadUInt32LittleEndian(span) == ElfMagic)
            return new(ImageKind.Elf, CpuOf(ElfCpu(BinaryPrimitives.ReadUInt16LittleEndian(span[18..]))));
        if (BinaryPrimitives.ReadUInt32LittleEndian(span) == MachOMagic64)
            return new(ImageKind.MachO, CpuOf(MachOCpu(BinaryPrimitives.ReadInt32LittleEndian(span[4..]))));
        // The universal header is big-endian, unlike the 64-bit Mach-O header tested above.
        if (BinaryPrimitives.ReadUInt32BigEndian(span) == UniversalMagic)
            return new(ImageKind.MachO, UniversalCpus(path));
        if (span[0] == 'M' && span[1] == 'Z')
            return ReadPe(path);
        return new(ImageKind.Data, []);
    }

    /// <summary>The load commands' types of a 64-bit Mach-O file.</summary>
    public static IEnumerable<uint> MachOCommands(string path)
    {
        // As an iterator, this opens the file only once the result is enumerated, and again for
        // each enumeration.
        var bytes = File.ReadAllBytes(path);
        var count = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(16));
        // The commands follow the 32-byte header, and each starts with its type and its size,
        // which leads to the next.
        var at = 32;
        for (var i = 0; i < count && at + 8 <= bytes.Length; i++)
        {
            yield return BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));
            at += (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4));
        }
    }

    private static Image ReadPe(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var headers = reader.PEHeaders;
        var machine = (ushort)headers.CoffHeader.Machine;
        // A CLR header marks an assembly. Its machine value is handed on raw, because
        // ahead-of-time code for Linux or macOS has it XORed with a mark, as in Target, and PeCpu
        // would not know it.
        if (headers.CorHeader is { } clr)
            return new(ImageKind.Assembly, [], machine, clr.ManagedNativeHeaderDirectory.Size > 0);
        return new(ImageKind.WindowsNative, CpuOf(PeCpu(machine)));
    }

    private static List<Cpu> UniversalCpus(string path)
    {
        var bytes = File.ReadAllBytes(path).AsSpan();
        var count = BinaryPrimitives.ReadInt32BigEndian(bytes[4..]);
        var cpus = new List<Cpu>();
        for (var i = 0; i < count; i++)
        {
            // Entries follow the 8-byte header, so the second one starts at byte 28. A count
            // larger than the file can hold ends the loop early.
            var at = 8 + i * UniversalEntryBytes;
            if (at + 4 > bytes.Length)
                break;
            if (MachOCpu(BinaryPrimitives.ReadInt32BigEndian(bytes[at..])) is { } cpu)
                cpus.Add(cpu);
        }
        return cpus;
    }

    /// <summary>
    /// An unrecognised processor gives an empty list, not an error, so the caller still learns the
    /// file's kind.
    /// </summary>
    private static List<Cpu> CpuOf(Cpu? cpu) => cpu is { } known ? [known] : [];

    private static Cpu? ElfCpu(ushort machine) =>
        machine switch
        {
            ElfX64 => Cpu.X64,
            ElfArm64 => Cpu.Arm64,
            _ => null,
        };

    private static Cpu? MachOCpu(int type) =>
        type switch
        {
            MachOX64 => Cpu.X64,
            MachOArm64 => Cpu.Arm64,
            _ => null,
        };

    private static Cpu? PeCpu(ushort machine) =>
        (Machine)machine switch
        {
            Machine.Amd64 => Cpu.X64,
            Machine.Arm64 => Cpu.Arm64,
            _ => null,
        };
}
