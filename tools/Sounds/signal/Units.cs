namespace Emberwing.Sounds;

/// <summary>Conversions between the units of music and those of samples.</summary>
internal static class Units
{
    public const int Rate = 44100;
    public const int Octave = 12;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>The frequency of a pitch in semitones, where 69 is concert A.</summary>
    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Octave);

    /// <summary>Falls from 1, by a factor of e in every <paramref name="seconds"/>.</summary>
    public static double Fall(double time, double seconds) => Math.Exp(-time / seconds);

    /// <summary>Climbs from 0 to 1 in <paramref name="seconds"/> and stays there.</summary>
    public static double Rise(double time, double seconds) => Math.Clamp(time / seconds, 0, 1);
}
