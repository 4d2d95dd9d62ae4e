/*
 * Splits a signal into its low, band and high parts, one sample for each call. The shortcuts all
 * run Next, which moves the two states on, so each signal needs a Filter of its own. To get
 * several parts of one sample, call Next once.
 */
namespace Emberwing.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal sealed class Filter(double resonance = 0.707)
{
    private const double HighestCutoff = 18000;

    private double bandState;
    private double lowState;
    private double tunedTo;
    private double slope;

    public double LowPass(double input, double cutoff) => Next(input, cutoff).Low;

    public double BandPass(double input, double cutoff) => Next(input, cutoff).Band;

    public double HighPass(double input, double cutoff) => Next(input, cutoff).High;

    public (double Low, double Band, double High) Next(double input, double cutoff)
    {
        // The tangent is worked out again only when the cutoff changes. The limit keeps it below
        // half of Rate, 22050, where the tangent has its pole.
        if (cutoff != tunedTo)
            (tunedTo, slope) = (cutoff, Math.Tan(Math.PI * Math.Min(cutoff, HighestCutoff) / Rate));

        var band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + 1 / resonance));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // Divided by the resonance, the band part has a gain of 1 at the cutoff, and the three
        // parts add up to the input.
        return (low, band / resonance, input - low - band / resonance);
    }
}
