namespace Emberwing.Engine;

/// <summary>Where sound goes. An output that cannot play stays silent and never throws.</summary>
public interface ISoundOutput
{
    /// <summary>Holds every voice while the app is paused, apart from each voice's own pause.</summary>
    bool Paused { get; set; }

    /// <summary>Plays a short effect that nobody needs to control afterwards.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Starts a voice that can be paused, stopped and turned up or down: music, mostly.</summary>
    IVoice Play(AudioClip clip, float volume, bool loop);
}
