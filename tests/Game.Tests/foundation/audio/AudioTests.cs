/*
 * Drives music, effects and the sound switches through a running game and observes the result at a
 * silent output device. Track reads the name of the one looping clip that can be heard, so tests
 * compare it with a resource path or with null for silence. The driver is created per test and
 * disposed afterwards, and Output is looked up afresh because a restart may replace the app behind
 * it.
 */
namespace Emberwing.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly GameDriver game = new();

    private SilentOutput Output => (SilentOutput)game.App.Sound;
    /// <summary>
    /// SingleOrDefault throws on two audible loops, so each reading also proves that tracks do not
    /// overlap.
    /// </summary>
    private string? Track => Output.AudibleLoops.SingleOrDefault()?.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_music_switch_stops_any_track_and_returns_to_the_main_one()
    {
        SettingDialog.Show();
        Music.Ins.Play(MainMusicType.AbyssTrail);
        Assert.Equal("Audio/Music/abyss", Track);

        game.Tap(LString.SettingDialog_Music);
        // An advert that starts and ends while music is off must not bring the track back.
        Music.Ins.ADStart();
        Music.Ins.ADFinish();
        Assert.Null(Track);

        game.Tap(LString.SettingDialog_Music);
        Assert.Equal("Audio/Music/menu", Track);
    }

    [Fact]
    public void The_pause_dialogs_switch_acts_on_the_battles_track()
    {
        // With the menu track stopped first, the loop checked later can only be the battle's.
        Music.Ins.Stop();
        game.StartBattle();
        PauseDialog.Show();
        game.Tap(LString.SettingDialog_Music);
        Assert.Null(Track);
        Assert.False(Music.Ins.IsEnabled);

        game.Tap(LString.SettingDialog_Music);
        Assert.Equal("Audio/GamePlayingBGM", Track);
    }

    [Fact]
    public void An_interstitial_holds_the_music_and_keeps_to_its_pacing()
    {
        // Three wins are reported with a pacing of 2, and just one start and one finish may be
        // heard. The start callback reads Track at that moment, which shows the music is already
        // held.
        Client.Ins.Config.UpdateThirdConfig(JObject.Parse("""{"InterAd":{"win":2}}"""));
        List<string> heard = [];
        for (var i = 0; i < 3; i++)
        {
            Utils.ShowInter("win", () => heard.Add("finish"), () => heard.Add($"start over {Track ?? "silence"}"));
            game.Step(3);
        }

        Assert.Equal(["start over silence", "finish"], heard);
        Assert.Equal("Audio/Music/menu", Track);
    }

    [Fact]
    public void Every_effect_is_heard_until_sound_is_switched_off_for_good()
    {
        // Counts distinct clip names, so effects that share a clip count once. Each call
        // subscribes with its own set and to the current output, which matters after the restart.
        int PlayAll()
        {
            var heard = new HashSet<string>();
            Output.Played += (clip, _) => heard.Add(clip.Name);
            Sound.Ins.PlayButton();
            foreach (var effect in Enum.GetValues<Sound.Others>())
                Sound.Ins.Play(effect);
            return heard.Count;
        }
        Assert.Equal(7, PlayAll());

        SettingDialog.Show();
        game.Tap(LString.SettingDialog_Sound);
        // The restart proves that the switch was saved and not just held in memory.
        game.Restart();
        Assert.Equal(0, PlayAll());
    }

    [Fact]
    public void A_player_remembers_its_volume_and_is_silent_at_zero()
    {
        static AudioPlayer NewPlayer() =>
            new SceneObject().Spawn().With(new AudioSource { Loop = true }).Add(new AudioPlayer());
        Music.Ins.Stop();
        var player = NewPlayer();
        player.Play("Audio/Music/abyss");
        Assert.NotNull(Track);

        // The second player is created after the volume drops to zero and is silent too, so the
        // volume outlives the player that set it.
        player.Vol = 0;
        NewPlayer().Play("Audio/Music/abyss");
        Assert.Null(Track);
        Assert.Throws<ArgumentNullException>(() => player.Play("Audio/Nothing"));
    }
}
