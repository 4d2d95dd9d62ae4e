/*
 * Composes a looping piece of 24 bars, about 82 seconds at tempo 70. Compose passes one Song to
 * each part in turn, and Song.Section appends new bars after those already there, so the order of
 * the calls is the order of the music. Whatever is chained onto a returned Section sounds over
 * those same bars and adds no length. The strings hold the tunes and the Channel fields the
 * instruments, partly taken from Kit.
 */
using static Emberwing.Sounds.Kit;

namespace Emberwing.Sounds;

/// <summary>The abyss trial's screen: a slow lament in C minor over a heartbeat.</summary>
internal static class AbyssTheme
{
    /// <summary>
    /// A bar has 16 steps, and a length holds until another is given: G4:6 C5:2 Eb5:4 D5 makes 6 +
    /// 2 + 4 + 4. The eight bars have to match the eight chords of Procession.
    /// </summary>
    private const string TollTune = """
        G4:6 C5:2 Eb5:4 D5 | C5:12 -:4 | Ab4:6 C5:2 F5:4 Eb5 | D5:8 B4 |
        G4:6 C5:2 Eb5:4 G5 | Ab5:6 G5:2 Eb5:8 | F5:6 Eb5:2 Db5:4 Ab4 | B4:8 G4 |
        """;

    /// <summary>
    /// The C5 that ends bar seven is the suspended note of Gsus, and it falls to B4 as the chord
    /// turns to G.
    /// </summary>
    private const string LamentTune = """
        C5:8 Ab4:4 C5 | Eb5:6 D5:2 C5:6 -:2 | Db5:8 F5:4 Ab5 | G5:12 -:4 |
        Ab5:6 G5:2 F5:4 C5 | Eb5:6 F5:2 Eb5:4 C5 | D5:6 Eb5:2 D5:4 C5 | B4:14 -:2 |
        """;

    private const string Heartbeat = "X.x. .... X.x. ....";

    private static readonly Channel Bass = new(Patches.RoundBass.Play, -2.5) { Duck = 0.4 };
    private static readonly Channel Pad = new(Patches.DarkPad.Play, -3) { Reverb = 0.5, Duck = 0.15 };
    private static readonly Channel Drops = new(Patches.Pluck.Play, -10)
    {
        Pan = 0.3,
        Echo = 0.7,
        Reverb = 0.5,
    };
    private static readonly Channel Toll = new(Patches.Toll.Play, -2)
    {
        Pan = -0.15,
        Echo = 0.15,
        Reverb = 0.4,
    };
    /// <summary>
    /// The with expression changes a copy of the patch, so SoftLead itself keeps its sound for the
    /// other scores.
    /// </summary>
    private static readonly Channel Voice = new(
        (Patches.SoftLead with { Envelope = new(0.12, 1, 0.8, 0.4), Cutoff = 1200 }).Play,
        -1
    )
    {
        Echo = 0.2,
        Reverb = 0.45,
    };
    private static readonly Channel FarSnare = Snare with { Level = -8, Reverb = 0.9 };
    private static readonly Channel Tick = Hat with { Level = -21, Echo = 0.4 };

    public static Stereo Compose()
    {
        var song = new Song(tempo: 70, reverbSeconds: 4.5, Kick);
        // C4:32 lies across both bars of Cm and G3 keeps the length 16, so 32 + 16 + 16 fills the
        // four bars.
        Depths(song).Melody(Toll, "C4:32 | Db4:16 | G3 |");
        Procession(song);
        Lament(song);
        // The closing D5 and B4 belong to the G chord, which leads back to the Cm at the start of
        // the loop.
        Depths(song).Melody(Toll, "G4:6 C5:2 Eb5:4 D5 | C5:16 | Ab4:6 Db5:2 F5:8 | D5 B4 |");
        return song.Render();
    }

    /// <summary>
    /// Hands back its Section so that Compose can lay a different Toll melody over the same backing
    /// each time.
    /// </summary>
    private static Section Depths(Song song) =>
        song.Section("Cm Cm Db G")
            .Chords(Pad, "F3")
            .Figure(Bass, "G1", "0--- ---- ---- ----")
            .Figure(Drops, "G3", "3..2 ..4. ..2. ....")
            .Beat(Kick, Heartbeat);

    private static void Procession(Song song) =>
        song.Section("Cm Ab Fm G Cm Ab Db G")
            .Melody(Toll, TollTune)
            .Chords(Pad, "F3")
            .Figure(Bass, "F1", "0--- --0- 0--- --2-")
            .Figure(Drops, "F3", "0.2. 3.2.")
            .Beat(Kick, Heartbeat)
            .Beat(FarSnare, ".... .... .... X...")
            .Beat(Tick, "x.o.")
            .Turn(Tom, "-:8 D3:2 B2 G2:1 G2 G2:2")
            .Fill(Riser, WholeBar);

    private static void Lament(Song song) =>
        song.Section("Fm Cm Db Eb Fm Ab Gsus G")
            .Melody(Voice, LamentTune)
            .Chords(Pad, "Ab3")
            .Figure(Bass, "F1", "0-0- 0-03")
            .Figure(Drops, "F3", "0234 5432")
            .Beat(Kick, "X..x .... X.x. ...o")
            .Beat(FarSnare, ".... X...")
            .Beat(Tick, "Xoxo")
            .Open(Crash)
            .Turn(Tom, "-:10 D3:2 B2 G2");
}
