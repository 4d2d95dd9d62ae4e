namespace Emberwing.Foundation;

/// <summary>The music outside battle, and the player's music switch.</summary>
public sealed class Music : Singleton<Music>
{
    private const string EnabledKey = "music_enabled";

    private readonly AudioSource audioSource = new() { Loop = true };

    public bool IsEnabled { get; private set; }

    /// <summary>The track last chosen, whether or not it is playing.</summary>
    public MainMusicType CurrentTrack { get; private set; }

    /// <summary>Stores the switch; it takes effect at once only with <paramref name="updateMusic"/>.</summary>
    public void SetEnabled(bool enable, bool updateMusic = false)
    {
        IsEnabled = enable;
        PlayerPrefsAES.SetBool(EnabledKey, enable);
        if (updateMusic)
            UpdateSetting();
    }

    /// <summary>Returns to the start of the main track, or to silence when music is off.</summary>
    public void UpdateSetting() => Play(MainMusicType.MainMusic);

    public void Play(MainMusicType type)
    {
        audioSource.Stop();
        CurrentTrack = type;
        audioSource.Clip = UResources.Load<AudioClip>(
            type == MainMusicType.AbyssTrail ? "Audio/Music/abyss" : "Audio/Music/menu"
        );
        if (IsEnabled)
            audioSource.Play();
    }

    public void Stop() => audioSource.Stop();

    /// <summary>Holds the music for an advert.</summary>
    public void ADStart() => audioSource.Pause();

    public void ADFinish() => audioSource.Resume();

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Add(audioSource);
        IsEnabled = PlayerPrefsAES.GetBool(EnabledKey, true);
    }
}
