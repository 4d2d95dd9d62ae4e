namespace Emberwing.Foundation;

/// <summary>
/// Three volume-based players, with a list of tracks to choose from at random. Nothing creates it: music and sounds go
/// through their own switches.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioPlayer MusicPlayer;
    public required AudioPlayer SfxPlayer;
    public required AudioPlayer VoicePlayer;
    public required string[] MusicList;

    private bool musicIsOn;

    public void PlayRandomMusic() => MusicPlayer.Play(Rng.Pick(MusicList));

    public void VideoPlayStart()
    {
        musicIsOn = MusicPlayer.Vol >= 1;
        if (musicIsOn)
            MusicPlayer.Source.Pause();
    }

    public void VideoPlayCancel()
    {
        if (musicIsOn)
            MusicPlayer.Source.Resume();
    }
}
