/*
 * Plays effects by loading a clip by name and handing it to one of two sources it owns:
 * audioSource for one-shots, loopAudioSource for an effect that must be stoppable. OnCreate
 * attaches both and applies the stored switch. Switching off mutes both sources instead of
 * blocking calls, so the methods that use them need no check.
 */
namespace Emberwing.Foundation;

/// <summary>The effects outside battle, and the player's sound switch.</summary>
public sealed class Sound : Singleton<Sound>
{
    private const string EnabledKey = "sound_enabled";
    private const string ClipFolder = "Audio/Effects/";

    private static readonly string[] ButtonClips = ["click"];
    /// <summary>
    /// Indexed by the value of Others, so the two orders must match: MergeNew is 4 and picks
    /// "merge-new".
    /// </summary>
    private static readonly string[] OtherClips = ["goal", "merge", "unswap", "buy", "merge-new", "level-up"];

    private readonly AudioSource audioSource = new();
    private readonly AudioSource loopAudioSource = new();

    public enum Button
    {
        Default,
    }

    public enum Others
    {
        Goal,
        Merge,
        Unswap,
        Buy,
        MergeNew,
        LevelUp,
    }

    public bool IsEnabled { get; private set; }

    public void SetEnabled(bool enabled)
    {
        PlayerPrefsAES.SetBool(EnabledKey, enabled);
        Apply(enabled);
    }

    public void PlayButton(Button type = Button.Default) => Play(Clip(ButtonClips[(int)type]));

    public void Play(Others type, float volume = 1) => audioSource.PlayOnce(Clip(OtherClips[(int)type]), volume);

    public void Play(AudioClip? clip) => audioSource.PlayOnce(clip);

    /// <summary>Starts somebody else's source, if sound is on.</summary>
    public void Play(AudioSource source)
    {
        // Apply mutes only the two sources owned here, so for another's source the switch is
        // checked instead.
        if (IsEnabled)
            source.Play();
    }

    /// <summary>Plays an effect on the second source, where <see cref="StopLooping"/> can cut it short.</summary>
    public void PlayLooping(Others type, float volume = 1)
    {
        (loopAudioSource.Clip, loopAudioSource.Volume) = (Clip(OtherClips[(int)type]), volume);
        loopAudioSource.Play();
    }

    public void StopLooping() => loopAudioSource.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.With(audioSource, loopAudioSource);
        Apply(PlayerPrefsAES.GetBool(EnabledKey, true));
    }

    private static AudioClip? Clip(string name) => UResources.Load<AudioClip>(ClipFolder + name);

    private void Apply(bool enabled)
    {
        IsEnabled = enabled;
        audioSource.Muted = loopAudioSource.Muted = !enabled;
    }
}
