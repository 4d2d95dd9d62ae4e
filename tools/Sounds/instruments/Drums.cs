/*
 * Builds each drum from filtered noise, and the kick, snare and tom also from a sine whose pitch
 * drops. The methods share one signature so that a channel can hold any of them, even where pitch
 * or length goes unused. Oscillators, noise and filters run on from sample to sample, so each call
 * makes its own.
 */
namespace Emberwing.Sounds;

/// <summary>The drum kit. Each drum is an <see cref="Instrument"/>; only the tom follows the pitch.</summary>
internal static class Drums
{
    public static Stereo Kick(double hertz, double seconds)
    {
        // The sine drops from about 200 Hz towards 50 Hz. Tanh rounds off its peaks, while the
        // beater's click is added outside and stays undistorted.
        var (skin, noise, beater) = (new Oscillator(Wave.Sine), new Noise(0x2F6E2B1), new Filter());
        return Stereo.From(
            0.32,
            time =>
                Math.Tanh(1.8 * skin.Next(50 + 150 * Fall(time, 0.022)) * Fall(time, 0.075))
                + 0.5 * beater.BandPass(noise.Next(), 2800) * Fall(time, 0.006)
        );
    }

    public static Stereo Snare(double hertz, double seconds)
    {
        // Skin and wires go through one Tanh, so they saturate together; the wires fade more
        // slowly and are heard last.
        var (skin, noise, wires) = (new Oscillator(Wave.Sine), new Noise(0x51ED270B), new Filter(0.45));
        return Stereo.From(
            0.35,
            time =>
                Math.Tanh(
                    0.9 * skin.Next(180 + 90 * Fall(time, 0.012)) * Fall(time, 0.045)
                        + 1.8 * wires.BandPass(noise.Next(), 2800) * Fall(time, 0.065)
                )
        );
    }

    public static Stereo Tom(double hertz, double seconds)
    {
        // The pitch starts 1.7 times too high and settles, so a 100 Hz tom falls from about 170
        // Hz.
        var (skin, noise, stick) = (new Oscillator(Wave.Sine), new Noise(0x1B873593), new Filter());
        return Stereo.From(
            0.6,
            time =>
                skin.Next(hertz * (1 + 0.7 * Fall(time, 0.05))) * Fall(time, 0.12)
                + 0.6 * stick.BandPass(noise.Next(), 1400) * Fall(time, 0.02)
        );
    }

    /// <summary>A hi-hat, which opens as far as the note is long.</summary>
    public static Stereo Hat(double hertz, double seconds) => Metal(0x68E31DA4, 8500, decay: seconds / 5);

    public static Stereo Crash(double hertz, double seconds)
    {
        // A second strike with another seed and centre replaces the right side, so that the two
        // sides differ. Both need the same decay, as CopyTo throws if the source is longer.
        var sound = Metal(0x3C6EF372, 5200, decay: 0.55);
        Metal(0x7F4A7C15, 5600, decay: 0.55).Right.CopyTo(sound.Right, 0);
        return sound;
    }

    /// <summary>Wind that swells and climbs for the length of the note.</summary>
    public static Stereo Riser(double hertz, double seconds)
    {
        // The centre climbs by equal ratios, from 400 Hz through about 1500 Hz halfway to 5600 Hz.
        var (noise, filter) = (new Noise(0x165667B1), new Filter(2));
        return Stereo.From(
            seconds,
            time => filter.BandPass(noise.Next(), 400 * Math.Pow(14, time / seconds)) * Math.Pow(time / seconds, 1.5)
        );
    }

    private static Stereo Metal(uint seed, double centre, double decay)
    {
        var (noise, band, lowCut) = (new Noise(seed), new Filter(1.1), new Filter());
        return Stereo.From(
            decay * 6,
            time => lowCut.HighPass(band.BandPass(noise.Next(), centre), centre / 2) * Fall(time, decay)
        );
    }
}
