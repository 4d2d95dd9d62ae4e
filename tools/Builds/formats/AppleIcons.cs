/*
 * Writes and reads the icns container, in which a file header and each entry share one layout:
 * four ASCII characters, then a big-endian length. Write gathers the entries in memory first,
 * because the file's header needs their total length. Read walks from entry to entry by those
 * lengths and rejects a file in which they do not fit.
 */
using System.Buffers.Binary;
using System.Text;

namespace Emberwing.Builds;

/// <summary>The icon file of a Mac application: a list of typed entries, each here a PNG picture.</summary>
internal static class AppleIcons
{
    private const string Magic = "icns";
    private const int HeaderBytes = 8;

    public static byte[] Write(IEnumerable<(string Type, byte[] Png)> entries)
    {
        var body = new MemoryStream();
        // A length counts its own 8-byte header, so a PNG of 100 bytes is entered as 108.
        foreach (var (type, png) in entries)
            WriteHeader(body, type, HeaderBytes + png.Length).Write(png);
        var file = new MemoryStream();
        WriteHeader(file, Magic, HeaderBytes + (int)body.Length);
        body.WriteTo(file);
        return file.ToArray();
    }

    /// <exception cref="FormatException">The lengths do not add up to the file's.</exception>
    public static List<(string Type, byte[] Data)> Read(byte[] file)
    {
        var span = file.AsSpan();
        if (file.Length < HeaderBytes || Encoding.ASCII.GetString(file, 0, 4) != Magic)
            throw new FormatException("it does not start with 'icns'");
        if (BinaryPrimitives.ReadUInt32BigEndian(span[4..]) != file.Length)
            throw new FormatException("its length field is not the file's length");

        var entries = new List<(string, byte[])>();
        for (var at = HeaderBytes; at < file.Length; )
        {
            // With fewer than 8 bytes left there is no whole header to read; the 0 then fails the
            // next test, which also keeps the loop from standing still.
            var length =
                at + HeaderBytes <= file.Length ? (int)BinaryPrimitives.ReadUInt32BigEndian(span[(at + 4)..]) : 0;
            if (length < HeaderBytes || at + length > file.Length)
                throw new FormatException($"the entry at byte {at} runs past the end");
            entries.Add((Encoding.ASCII.GetString(file, at, 4), span[(at + HeaderBytes)..(at + length)].ToArray()));
            at += length;
        }
        return entries;
    }

    /// <summary>
    /// The type must have four characters, since the length is written from byte 4 on. Returning
    /// the stream lets the caller chain the entry's data.
    /// </summary>
    private static MemoryStream WriteHeader(MemoryStream stream, string type, int length)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], (uint)length);
        stream.Write(header);
        return stream;
    }
}
