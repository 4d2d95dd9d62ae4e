/*
 * Weights each side with filters, gathers the power of both into blocks of a tenth of a second,
 * and averages these over sliding windows of four. Clip masters to this figure and Mix levels its
 * channels by it.
 */
namespace Emberwing.Sounds;

/// <summary>Measures loudness in LUFS: power weighted as the ear hears it, with the quiet stretches left out.</summary>
internal static class Loudness
{
    private const int BlockSamples = Rate / 10;
    private const int BlocksPerWindow = 4;
    private const double Gate = 0.1;
    private const double Calibration = -0.691;
    private const double RumbleCutoff = 38;
    private const double ShelfCutoff = 1682;
    private const double ShelfDecibels = 4;

    public static double Of(Stereo sound)
    {
        // The extra block takes a partial last one, and the minimum of four gives even a very
        // short sound one window.
        var blocks = new double[Math.Max(sound.Length / BlockSamples + 1, BlocksPerWindow)];
        foreach (var side in sound.Sides)
            AddPower(side, blocks);

        var windows = Enumerable
            .Range(0, blocks.Length - BlocksPerWindow + 1)
            .Select(first => blocks[first..(first + BlocksPerWindow)].Average())
            .ToList();
        // A tenth of the mean power is 10 dB below it. The loudest window always reaches this, so
        // the second average has something to work on.
        var threshold = windows.Average() * Gate;
        return Calibration + 10 * Math.Log10(windows.Where(power => power >= threshold).Average());
    }

    private static void AddPower(double[] samples, double[] blocks)
    {
        var (rumble, shelf) = (new Filter(resonance: 0.5), new Filter());
        var (highGain, bandGain) = (Gain(ShelfDecibels), Gain(ShelfDecibels / 2));
        for (var i = 0; i < samples.Length; i++)
        {
            var (low, band, high) = shelf.Next(rumble.HighPass(samples[i], RumbleCutoff), ShelfCutoff);
            var weighted = low + band * bandGain + high * highGain;
            blocks[i / BlockSamples] += weighted * weighted / BlockSamples;
        }
    }
}
