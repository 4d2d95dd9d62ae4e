namespace Emberwing.Engine;

/// <summary>Plays its clip, and short effects over it. The clip stops when the component stops running.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;
    private bool isPaused;

    /// <summary>What <see cref="Play"/> plays; setting it leaves the running voice alone.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = Loudness;
        }
    } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Loudness;
        }
    }

    public bool IsPlaying => voice is { HasEnded: false } && !isPaused;

    private float Loudness => Muted ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && !IsDestroyed)
            voice = Owner.App.Sound.Play(Clip, Loudness, Loop);
    }

    /// <summary>Plays an effect over whatever is playing. It runs to its end, whatever becomes of the source.</summary>
    public void PlayOnce(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && Loudness * volumeScale is > 0 and var volume)
            Owner.App.Sound.PlayOnce(clip, Math.Min(volume, 1));
    }

    public void Pause()
    {
        voice?.Pause();
        isPaused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off; a stopped source stays silent.</summary>
    public void Resume()
    {
        voice?.Resume();
        isPaused = false;
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        isPaused = false;
    }

    protected override void OnDisable() => Stop();
}
