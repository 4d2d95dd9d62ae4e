using Microsoft.Xna.Framework.Audio;

namespace Emberwing.Desktop;

/// <summary>A clip decoded a little ahead of where it plays. Its controls take effect in the next <see cref="Update"/>.</summary>
internal sealed class StreamedVoice(AudioClip clip, bool loop) : IVoice, IDisposable
{
    /// <summary>About a tenth of a second of stereo.</summary>
    private const int BufferBytes = 16384;

    /// <summary>Enough to play on through the loading of a scene.</summary>
    private const int BuffersAhead = 20;

    private const int BuffersPerUpdate = 3;

    private readonly byte[] buffer = new byte[BufferBytes];
    private OggStream? ogg;
    private DynamicSoundEffectInstance? speaker;
    private bool paused;
    private bool fullyRead;

    public AudioClip Clip => clip;

    public float Volume { get; set; }

    public bool HasEnded { get; private set; }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void Stop() => HasEnded = true;

    /// <param name="held">Whether the whole output is paused.</param>
    public void Update(bool held)
    {
        if (HasEnded)
            return;

        ogg ??= new OggStream(clip.File);
        speaker ??= new DynamicSoundEffectInstance(ogg.SampleRate, ogg.Channels);
        for (var i = 0; i < BuffersPerUpdate && !fullyRead && speaker.PendingBufferCount < BuffersAhead; i++)
        {
            var length = ogg.Read(buffer, MasterGain.Remainder(Volume));
            if (length == 0 && loop)
            {
                ogg.Dispose();
                ogg = new OggStream(clip.File);
                length = ogg.Read(buffer, MasterGain.Remainder(Volume));
            }
            fullyRead = length == 0;
            if (!fullyRead)
                speaker.SubmitBuffer(buffer, 0, length);
        }

        HasEnded = fullyRead && speaker.PendingBufferCount == 0;
        speaker.Volume = MasterGain.VoiceVolume(Volume);
        switch (speaker.State, Silent: paused || held)
        {
            case (SoundState.Playing, true):
                speaker.Pause();
                break;
            case (SoundState.Paused, false):
                speaker.Resume();
                break;
            case (SoundState.Stopped, false):
                speaker.Play();
                break;
        }
    }

    public void Dispose()
    {
        Stop();
        ogg?.Dispose();
        speaker?.Dispose();
    }
}
