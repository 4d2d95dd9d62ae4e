using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Emberwing.Desktop;

/// <summary>One effect and the few voices that it may sound on at once, so that a hail of hits stays pleasant.</summary>
internal sealed class EffectVoices(DecodedClip clip) : IDisposable
{
    private const int MaxVoices = 4;

    /// <summary>Copies that start closer together than this are heard as one, only louder.</summary>
    private static readonly TimeSpan MinGap = TimeSpan.FromMilliseconds(45);

    private readonly SoundEffect effect = new(clip.Samples, clip.SampleRate, clip.Channels);

    /// <summary>The one that started longest ago comes first.</summary>
    private readonly Queue<SoundEffectInstance> voices = new(MaxVoices);

    private long lastStart;

    public void Play(float volume)
    {
        if (Stopwatch.GetElapsedTime(lastStart) < MinGap)
            return;

        lastStart = Stopwatch.GetTimestamp();
        var voice = voices.Count < MaxVoices ? effect.CreateInstance() : voices.Dequeue();
        voices.Enqueue(voice);
        voice.Stop();
        voice.Volume = MasterGain.VoiceVolume(volume, clip.Boost);
        voice.Play();
    }

    public void Hold(bool held)
    {
        foreach (var voice in voices)
        {
            if (held && voice.State == SoundState.Playing)
                voice.Pause();
            else if (!held && voice.State == SoundState.Paused)
                voice.Resume();
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices)
            voice.Dispose();
        effect.Dispose();
    }
}
