/*
 * Builds byte arrays of at least 64 bytes that start like ELF, thin Mach-O and universal Mach-O
 * files, with the rest left zero. Each builder writes the magic number and then puts the processor
 * at the offset its format gives it, little-endian for ELF and thin Mach-O, big-endian for the
 * universal header and its entries.
 */
using System.Buffers.Binary;

namespace Emberwing.Builds.Tests;

/// <summary>The first bytes of native images, enough for the headers that the check reads.</summary>
internal static class Headers
{
    public const int MachOX64 = 0x01000007,
        MachOArm64 = 0x0100000C;

    public static ReadOnlySpan<byte> ElfMagic => [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    public static byte[] Elf(ushort machine)
    {
        var bytes = new byte[64];
        ElfMagic.CopyTo(bytes);
        bytes[4] = 2;
        bytes[5] = 1;
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(18), machine);
        return bytes;
    }

    public static byte[] MachO(int cpu)
    {
        var bytes = new byte[64];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, 0xFEEDFACF);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), cpu);
        return bytes;
    }

    public static byte[] Universal(params int[] cpus)
    {
        // Two processors need 8 + 2 × 20 = 48 bytes, so the floor of 64 holds; three need 68.
        var bytes = new byte[Math.Max(64, 8 + 20 * cpus.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, 0xCAFEBABE);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), cpus.Length);
        for (var i = 0; i < cpus.Length; i++)
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(8 + 20 * i), cpus[i]);
        return bytes;
    }
}
