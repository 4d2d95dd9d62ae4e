/*
 * Wraps a Vorbis reader that moves forward through one file, converting its float samples to
 * shorts by way of a small reused array. Read continues where the last call stopped, and returns 0
 * once the file is used up.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Emberwing.Desktop;

/// <summary>Decodes a mono or stereo OGG file into 16-bit samples.</summary>
internal sealed class OggStream(string file) : IDisposable
{
    private const int SamplesAtOnce = 4096;

    private readonly VorbisReader reader = new(file);
    private readonly float[] decoded = new float[SamplesAtOnce];

    public int SampleRate => reader.SampleRate;

    /// <summary>
    /// The cast works because the enum's values for mono and stereo are 1 and 2.
    /// </summary>
    public AudioChannels Channels =>
        reader.Channels <= 2 ? (AudioChannels)reader.Channels : throw new InvalidDataException("Too many channels.");

    /// <summary>Fills the buffer as far as the file reaches and returns the number of bytes written.</summary>
    public int Read(Span<byte> buffer, float boost = 1)
    {
        var samples = MemoryMarshal.Cast<byte, short>(buffer);
        var written = 0;
        while (
            written < samples.Length
            && reader.ReadSamples(decoded, 0, Math.Min(decoded.Length, samples.Length - written)) is > 0 and var count
        )
        {
            // Clamping comes before scaling, as a boosted sample can pass full scale: 0.5 at a
            // boost of 4 becomes 1, so 32767, instead of overflowing the short.
            foreach (var sample in decoded.AsSpan(0, count))
                samples[written++] = (short)(Math.Clamp(sample * boost, -1, 1) * short.MaxValue);
        }
        return written * sizeof(short);
    }

    public byte[] ReadAll()
    {
        // TotalSamples counts each channel once, so 1000 stereo samples need 4000 bytes. The array
        // is then cut to what was really decoded.
        var buffer = new byte[checked(reader.TotalSamples * reader.Channels * sizeof(short))];
        Array.Resize(ref buffer, Read(buffer));
        return buffer;
    }

    public void Dispose() => reader.Dispose();
}
