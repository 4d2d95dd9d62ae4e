using System.Globalization;

namespace Emberwing.Playtest;

/// <summary>What one frame took. Times are in milliseconds.</summary>
/// <param name="Logic">Stepping the game.</param>
/// <param name="Listing">Turning the scene into quads, with any rasterising that they waited for.</param>
/// <param name="Rendering">Drawing the quads; zero in the frames that are not rendered.</param>
/// <param name="Bare">Drawing the same quads through a bare sprite batch.</param>
/// <param name="Misses">The pictures and glyphs that the frame waited for.</param>
/// <param name="PictureMisses">The pictures among them.</param>
/// <param name="Compiling">Compiling code on the game's thread, within stepping and listing.</param>
internal readonly record struct FrameCost(
    double Logic,
    double Listing,
    double Rendering,
    double Bare,
    long Bytes,
    int Quads,
    int DrawCalls,
    int Misses,
    int PictureMisses,
    double Compiling
)
{
    public double Whole => Logic + Listing + Rendering;

    /// <summary>Reads what <see cref="ToText"/> wrote.</summary>
    public static FrameCost Parse(string text)
    {
        var numbers = text.Split(',').Select(number => double.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        if (numbers.Length != 10)
            throw new FormatException($"A frame's cost has ten numbers, not \"{text}\".");
        return new(
            numbers[0],
            numbers[1],
            numbers[2],
            numbers[3],
            (long)numbers[4],
            (int)numbers[5],
            (int)numbers[6],
            (int)numbers[7],
            (int)numbers[8],
            numbers[9]
        );
    }

    /// <summary>The numbers in order, for a process that reports to another.</summary>
    public string ToText() =>
        string.Join(
            ',',
            (
                (double[])[Logic, Listing, Rendering, Bare, Bytes, Quads, DrawCalls, Misses, PictureMisses, Compiling]
            ).Select(number => number.ToString("R", CultureInfo.InvariantCulture))
        );

    /// <summary>The better of two takes of one frame, which leaves out what other processes cost it.</summary>
    public static FrameCost Best(FrameCost a, FrameCost b) =>
        a with
        {
            Logic = Math.Min(a.Logic, b.Logic),
            Listing = Math.Min(a.Listing, b.Listing),
            Rendering = Math.Min(a.Rendering, b.Rendering),
            Bare = Math.Min(a.Bare, b.Bare),
            Compiling = Math.Min(a.Compiling, b.Compiling),
        };
}
