using System.Globalization;
using Emberwing.Desktop;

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
/// <param name="Textures">What the frame sent to the graphics card.</param>
/// <param name="Coverage">How many times over its quads cover the screen.</param>
/// <param name="Driver">What a software driver's threads did while it rendered.</param>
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
    TextureCounts Textures = default,
    double Coverage = 0,
    DriverTime Driver = default
)
{
    private const int Numbers = 22;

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
            new((int)n[14], (int)n[15], (long)n[16], (int)n[17]),
            n[18],
            new(n[19], n[20], n[21] != 0)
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
                        Textures.Made,
                        Textures.Uploads,
                        Textures.UploadedPixels,
                        Textures.FirstDrawn,
                        Coverage,
                        Driver.Run,
                        Driver.LongestWait,
                        Driver.WorkingAhead ? 1 : 0,
                    ]
            ).Select(number => number.ToString("R", CultureInfo.InvariantCulture))
        );

    /// <summary>What the frame was made of, for the line that shows it.</summary>
    public string Describe() =>
        $"{Whole:0.0} ms: compiling {Compiling:0.0} in logic {Logic:0.0} and listing {Listing:0.0}, "
        + $"rendering {Rendering:0.0} ({DrawCalls} draw calls, {Textures.Describe()}, covering {Coverage:0.#}×{Driver.Describe()}), "
        + $"{Collected.Describe(Paused)}, waited for {PictureMisses} pictures and {Misses - PictureMisses} glyphs";
}

/// <summary>
/// The time that a software driver's threads ran while a frame rendered, and the longest that one of them was ready
/// but waited for a core, in milliseconds; and whether the game's threads were working ahead meanwhile.
/// </summary>
internal readonly record struct DriverTime(double Run, double LongestWait, bool WorkingAhead)
{
    public string Describe() =>
        Run == 0
            ? ""
            : $"; driver ran {Run:0.0}, waited up to {LongestWait:0.0}{(WorkingAhead ? ", working ahead" : "")}";
}

/// <summary>Textures made, uploads and their pixels, and textures drawn for the first time, within a frame.</summary>
internal readonly record struct TextureCounts(int Made, int Uploads, long UploadedPixels, int FirstDrawn)
{
    public static TextureCounts Of(TextureTraffic traffic) =>
        new(traffic.Made, traffic.Uploads, traffic.UploadedPixels, traffic.FirstDrawn);

    public static TextureCounts operator -(TextureCounts a, TextureCounts b) =>
        new(a.Made - b.Made, a.Uploads - b.Uploads, a.UploadedPixels - b.UploadedPixels, a.FirstDrawn - b.FirstDrawn);

    public string Describe() =>
        $"{Made} textures made, {Uploads} uploads of {UploadedPixels / 1000.0:0} kpx, {FirstDrawn} first drawn";
}
