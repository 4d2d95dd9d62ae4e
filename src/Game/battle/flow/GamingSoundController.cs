/*
 * Plays the battle's music on one looping source, and shots and pickups on a source each;
 * explosions and jingles get a new object every time, so each has its own volume. Create builds
 * the holder with its three sources, and OnStart loads the clips for shots, pickups and
 * explosions, which are null until then. Music obeys the music setting and effects the sound
 * setting, both read when a play method is called.
 */
namespace Emberwing.Battle;

/// <summary>Plays the battle's music and sound effects.</summary>
public sealed class GamingSoundController : Singleton<GamingSoundController>
{
    private const float JingleVolume = 0.2f;

    private AudioClip? BulletClip;
    private AudioClip? ItemClip;
    private AudioClip? Explosion;
    /// <summary>
    /// Whether the music has been started, which decides between resuming and starting it in
    /// ContinuePlayGameBGM.
    /// </summary>
    private bool hasPlay;

    public required AudioSource BGMSource { get; init; }
    public required AudioSource BulletSource { get; init; }
    public required AudioSource ItemSource { get; init; }

    public bool isAudioEnable => Sound.Ins.IsEnabled;
    public bool isMusicEnable => Music.Ins.IsEnabled;

    public static SceneObject Create()
    {
        var holder = new SceneObject(nameof(GamingSoundController));
        return holder.With(
            new GamingSoundController
            {
                BGMSource = holder.Add(new AudioSource { Loop = true }),
                BulletSource = holder.Add(new AudioSource()),
                ItemSource = holder.Add(new AudioSource()),
            }
        );
    }

    public void PlayGameBGM()
    {
        // Leaves hasPlay false, so that ContinuePlayGameBGM can still start the music if the
        // player turns it on during the battle.
        if (!isMusicEnable)
            return;
        var isTrial = GameManager.Ins.GameMode is GameMode.AbyssTrail or GameMode.EndlessMode;
        // The clip is chosen on the first start and kept afterwards. The manager's mode must be
        // set by then, which InitGame sees to.
        BGMSource.Clip ??= Clip(isTrial ? "EndlessAndAbyssBGM" : "GamePlayingBGM");
        BGMSource.Play();
        hasPlay = true;
    }

    /// <summary>
    /// Pauses rather than stops, so that ContinuePlayGameBGM can go on from the same place.
    /// </summary>
    public void StopGameBGM() => BGMSource.Pause();

    public void ContinuePlayGameBGM()
    {
        if (!hasPlay)
            PlayGameBGM();
        else if (isMusicEnable)
            BGMSource.Resume();
    }

    public void PlayBulletClip()
    {
        if (isAudioEnable)
            BulletSource.PlayOnce(BulletClip);
    }

    public void PlayItemClip()
    {
        if (isAudioEnable)
            ItemSource.PlayOnce(ItemClip);
    }

    public void PlayExplosionClip(float vol) => PlayAlone("Explosion", Explosion, vol);

    public void PlayWinClip() => PlayAlone("Win", Clip("Win"), JingleVolume);

    public void PlayLoseClip() => PlayAlone("Lose", Clip("Lose"), JingleVolume);

    public void PlayWaringClip() => PlayAlone("Waring", Clip("Waring"), JingleVolume);

    protected override void OnStart() =>
        (BulletClip, ItemClip, Explosion) = (Clip("BulletShoot"), Clip("GetItem"), Clip("Explosion"));

    private static AudioClip? Clip(string name) => UResources.Load<AudioClip>("Audio/" + name);

    private void PlayAlone(string name, AudioClip? clip, float volume)
    {
        if (!isAudioEnable)
            return;
        var source = new AudioSource { Volume = volume };
        // The source is spawned on an object of its own before it plays, with AutoDestroy attached
        // to clear the object away.
        new SceneObject(name).With(source, new AutoDestroy()).Spawn();
        source.PlayOnce(clip);
    }
}
