namespace Emberwing.Foundation;

/// <summary>
/// Plays clips on its object's <see cref="AudioSource"/> at a volume that is remembered between runs. Only the unused
/// AudioManager holds it.
/// </summary>
public sealed class AudioPlayer : Component
{
    public string saveKey = "Vol";
    public float defalutVol = 1;

    public AudioSource Source => Owner.Require<AudioSource>();

    public float Vol
    {
        get;
        set
        {
            Source.Volume = field = value;
            if (value == 0)
                Source.Stop();
            App.Current.Preferences.SetFloat(saveKey, value);
        }
    }

    public void Play(string path) => Play(UResources.Load<AudioClip>(path));

    /// <summary>A looping source changes over to the clip; any other plays it over what is playing.</summary>
    public void Play(AudioClip? clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Vol <= 0)
            return;
        if (Source.Loop)
        {
            Source.Clip = clip;
            Source.Play();
        }
        else
            Source.PlayOnce(clip);
    }

    protected override void OnCreate() => Vol = App.Current.Preferences.GetFloat(saveKey, defalutVol);
}
