using Microsoft.Xna.Framework.Audio;

namespace Emberwing.Desktop;

/// <summary>A whole effect as 16-bit samples.</summary>
internal sealed record DecodedClip(byte[] Samples, int SampleRate, AudioChannels Channels)
{
    public static DecodedClip Read(string file)
    {
        using var ogg = new OggStream(file);
        return new DecodedClip(ogg.ReadAll(), ogg.SampleRate, ogg.Channels);
    }
}
