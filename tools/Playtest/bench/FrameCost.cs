using System.Globalization;

namespace Emberwing.Playtest;

/// <summary>What one frame took. Times are in milliseconds.</summary>
/// <param name="Logic">Stepping the game.</param>
/// <param name="Listing">Turning the scene into quads, with any rasterising that they waited for.</param>
/// <param name="Rendering">Drawing the quads.</param>
/// <param name="Bare">Drawing the same quads through a bare sprite batch; zero where that is not measured.</param>
/// <param name="Misses">The pictures and glyphs that the frame waited for.</param>
/// <param name="PictureMisses">The pictures among them.</param>
/// <param name="Compiling">Compiling code on the game's thread, within stepping and listing.</param>
/// <param name="Collected">The collections that fell inside the frame, by generation.</param>
/// <param name="Paused">How long the collector stopped the process inside the frame.</param>
/// <param name="Uploaded">The bytes of pixels written to textures, within listing.</param>
/// <param name="TexturesMade">The textures made for them.</param>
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
    double Compiling,
    Collections Collected,
    double Paused,
    long Uploaded = 0,
    int TexturesMade = 0
)
{
    private const int Numbers = 16;

    public double Whole => Logic + Listing + Rendering;

    /// <summary>Reads what <see cref="ToText"/> wrote.</summary>
    public static FrameCost Parse(string text)
    {
        var n = text.Split(',').Select(number => double.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        if (n.Length != Numbers)
            throw new FormatException($"A frame's cost has {Numbers} numbers, not \"{text}\".");
        return new(
            n[0],
            n[1],
            n[2],
            n[3],
            (long)n[4],
            (int)n[5],
            (int)n[6],
            (int)n[7],
            (int)n[8],
            n[9],
            new((int)n[10], (int)n[11], (int)n[12]),
            n[13],
            (long)n[14],
            (int)n[15]
        );
    }

    /// <summary>The numbers in order, for a process that reports to another.</summary>
    public string ToText() =>
        string.Join(
            ',',
            (
                (double[])
                    [
                        Logic,
                        Listing,
                        Rendering,
                        Bare,
                        Bytes,
                        Quads,
                        DrawCalls,
                        Misses,
                        PictureMisses,
                        Compiling,
                        Collected.Young,
                        Collected.Middle,
                        Collected.Full,
                        Paused,
                        Uploaded,
                        TexturesMade,
                    ]
            ).Select(number => number.ToString("R", CultureInfo.InvariantCulture))
        );

    /// <summary>What the frame was made of, for the line that shows it.</summary>
    public string Describe() =>
        $"{Whole:0.0} ms: compiling {Compiling:0.0} in logic {Logic:0.0} and listing {Listing:0.0}, "
        + $"rendering {Rendering:0.0}, {Collected.Describe(Paused)}, "
        + $"waited for {PictureMisses} pictures and {Misses - PictureMisses} glyphs, "
        + $"uploaded {Uploaded / 1e6:0.0} MB into {TexturesMade} new textures";
}
