/*
 * Reads two facts from an executable's PE headers: its subsystem, and which numbered resource
 * types it holds. Only the root of the resource tree is read, which is enough to tell whether
 * there is a group icon. Instances come from Read alone, as the constructor is private.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Emberwing.Builds;

/// <summary>What a Windows executable tells the system before it starts.</summary>
internal sealed class WindowsProgram
{
    private const int GroupIconType = 14;
    private const int DirectoryBytes = 16,
        EntryBytes = 8;

    private WindowsProgram(Subsystem subsystem, IReadOnlyList<int> resourceTypes)
    {
        Subsystem = subsystem;
        ResourceTypes = resourceTypes;
    }

    /// <summary>The GUI subsystem starts without a console.</summary>
    public Subsystem Subsystem { get; }

    /// <summary>The numbered types at the root of its resource tree.</summary>
    public IReadOnlyList<int> ResourceTypes { get; }

    public bool HasIcon => ResourceTypes.Contains(GroupIconType);

    public static WindowsProgram Read(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var header = reader.PEHeaders.PEHeader!;
        var resources = header.ResourceTableDirectory;
        // Without a resource table there is no root to parse, so the list stays empty and HasIcon
        // is false.
        if (resources.Size == 0)
            return new(header.Subsystem, []);

        var root = reader.GetSectionData(resources.RelativeVirtualAddress).GetContent().AsSpan();
        var named = BinaryPrimitives.ReadUInt16LittleEndian(root[12..]);
        var numbered = BinaryPrimitives.ReadUInt16LittleEndian(root[14..]);
        var types = new List<int>();
        // Named entries come first in the table and are skipped. With one named and two numbered,
        // the types are read at bytes 24 and 32.
        for (var i = named; i < named + numbered; i++)
            types.Add((int)BinaryPrimitives.ReadUInt32LittleEndian(root[(DirectoryBytes + i * EntryBytes)..]));
        return new(header.Subsystem, types);
    }
}
