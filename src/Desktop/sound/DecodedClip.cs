/*
 * Decodes a file whole and scales its samples in place, keeping the boost with them so that a
 * voice's volume can supply the rest of the gain.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Emberwing.Desktop;

/// <summary>A whole effect as 16-bit samples, boosted by as much of the master gain as fits without clipping.</summary>
internal sealed record DecodedClip(byte[] Samples, int SampleRate, AudioChannels Channels, float Boost)
{
    public static DecodedClip Read(string file)
    {
        using var ogg = new OggStream(file);
        var samples = ogg.ReadAll();
        var boost = Amplify(MemoryMarshal.Cast<byte, short>(samples.AsSpan()));
        return new DecodedClip(samples, ogg.SampleRate, ogg.Channels, boost);
    }

    private static float Amplify(Span<short> samples)
    {
        // Starting at 1 keeps silence from dividing by zero. The loop uses floats because the
        // magnitude of -32768 does not fit a short.
        var peak = 1f;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        // A peak of 8000 gets the full 4, a peak of 16384 only about 2.
        var boost = Math.Min(MasterGain.Factor, short.MaxValue / peak);
        foreach (ref var sample in samples)
            sample = (short)(sample * boost);
        return boost;
    }
}
