/*
 * Builds an ico file in one array sized beforehand: a header, a table with one entry per picture,
 * then the PNG data in the same order. Each entry stores where its picture starts, so the table
 * and the data are filled in a single pass. Bytes not written stay zero, which the reserved fields
 * need.
 */
using System.Buffers.Binary;

namespace Emberwing.Builds;

/// <summary>A Windows icon file whose pictures are PNG, which the system reads since Vista.</summary>
internal static class WindowsIcons
{
    private const int HeaderBytes = 6,
        EntryBytes = 16;
    private const ushort IconType = 1,
        Planes = 1,
        BitsPerPixel = 32;

    /// <summary>The largest side that the one-byte size fields hold; 256 is written as 0.</summary>
    public const int MaxSide = 256;

    public static byte[] Write(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        // The first picture starts right behind the table: with seven pictures, at 6 + 16 * 7 =
        // 118.
        var offset = HeaderBytes + EntryBytes * pictures.Count;
        var file = new byte[offset + pictures.Sum(picture => picture.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], IconType);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Count);
        for (var i = 0; i < pictures.Count; i++)
        {
            var (side, png) = pictures[i];
            var entry = span[(HeaderBytes + i * EntryBytes)..];
            // Width and height are equal; 48 stays 48, while 256 wraps to 0.
            entry[0] = entry[1] = (byte)(side % MaxSide);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], Planes);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], BitsPerPixel);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }
}
