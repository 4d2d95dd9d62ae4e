/*
 * Composes a looping piece of 52 bars, about 87 seconds at tempo 144. Compose calls the parts in
 * playing order, because each one appends its bars to the shared Song as soon as it asks for a
 * Section. Verse and Chorus return that Section, so a repeat can be thickened with further layers
 * over the same bars. Groove lays the common drums under three of the parts, while Climb and Break
 * write their own.
 */
using static Emberwing.Sounds.Kit;

namespace Emberwing.Sounds;

/// <summary>Levels and the daily boss: a driving arcade piece in A minor.</summary>
internal static class BattleTheme
{
    /// <summary>
    /// The lengths in each bar add up to 16 steps, as in 3 + 3 + 4 + 2 + 2 + 2 for the first. A bar
    /// added here needs a chord added in Verse, or the tune no longer fits its section.
    /// </summary>
    private const string VerseTune = """
        A4:3 C5 E5:4 D5:2 C5 D5 | E5:3 A5 E5:6 -:2 E5 | F5:3 E5 C5:4 A4:2 C5 F5 | D5:3 B4 G4:6 -:2 G4 |
        A4:3 C5 E5:4 D5:2 C5 D5 | E5:3 A5 B5:2 C6:4 B5:2 A5 | A5:3 F5 C5:2 F5:4 A5 | G#5:6 E5 -:4 |
        """;

    /// <summary>
    /// The first three bars share one rhythm, each starting a note higher (D5, E5, F5) as the
    /// chords climb from Dm to F. The fourth breaks into shorter notes over G.
    /// </summary>
    private const string ClimbTune = """
        D5:6 E5:2 F5:8 | E5:6 F5:2 G5:8 | F5:6 G5:2 A5:8 | B5:3 B5 A5:2 B5 G5 E5:1 F5 G5:2 |
        """;

    private const string ChorusTune = """
        A5:6 G5:2 A5 C6:4 A5:2 | B5:6 G5 D5:2 F5 | G5:6 E5:2 G5 B5:4 G5:2 | A5:6 E5 C5:2 E5 |
        F5:6 E5:2 F5 A5:4 F5:2 | G5:6 A5:2 B5:4 D6 | C6:3 B5 A5:2 E5:4 A5 | B5:6 G#5 -:4 |
        """;

    private const string BreakTune = """
        F5:6 E5:2 D5:8 | E5:6 C5:2 A4:8 | D5:6 F5:2 Bb5:8 | A5:12 -:4 |
        F5:6 E5:2 D5:8 | E5:6 A5:2 C6:8 | A5:6 G5:2 F5:4 A5 | G#5:8 B5 |
        """;

    private static readonly Channel Bass = new(Patches.DriveBass.Play, -3) { Duck = 0.45 };
    private static readonly Channel Pad = new(Patches.WarmPad.Play, -7) { Reverb = 0.3, Duck = 0.6 };
    private static readonly Channel Stabs = new(Patches.Stab.Play, -6)
    {
        Reverb = 0.25,
        Echo = 0.15,
        Duck = 0.25,
    };
    private static readonly Channel Arpeggio = new(Patches.Pluck.Play, -9)
    {
        Pan = -0.35,
        Echo = 0.4,
        Duck = 0.3,
    };
    private static readonly Channel Lead = new(Patches.ArcadeLead.Play, -1) { Echo = 0.22, Reverb = 0.22 };
    private static readonly Channel Anthem = new(Patches.SawLead.Play, 0) { Echo = 0.25, Reverb = 0.3 };
    private static readonly Channel Bells = new(Patches.Glass.Play, -4)
    {
        Pan = 0.25,
        Echo = 0.4,
        Reverb = 0.4,
    };

    public static Stereo Compose()
    {
        var song = new Song(tempo: 144, reverbSeconds: 1.8, Kick);
        Launch(song);
        Verse(song);
        // Adds to the second verse only. The quieter Bells are a copy, so Break still plays them
        // at -4, and octaves: 1 puts them above the Lead, which has the same tune.
        Verse(song).Figure(Arpeggio, "F3", "0234 5432").Melody(Bells with { Level = -9 }, VerseTune, octaves: 1);
        Climb(song);
        Chorus(song);
        Break(song);
        Climb(song);
        // Lead doubles the tune an octave below Anthem, and its level drops from -1 to -6 so that
        // it stays underneath.
        Chorus(song).Melody(Lead with { Level = -6 }, ChorusTune, octaves: -1);
        return song.Render();
    }

    /// <summary>
    /// Takes a Section that already has its place in the song, so calling it adds drums but no
    /// bars. It returns a Section to let the caller go on chaining.
    /// </summary>
    private static Section Groove(Section section) =>
        section.Beat(Kick, "X...").Beat(Snare, ".... X... .... X..o").Beat(Hat, "xoX-").Open(Crash);

    /// <summary>
    /// The stabs start on steps 0, 3, 6, 10 and 13 of the bar, pulling against the kick on every
    /// fourth step.
    /// </summary>
    private static void Launch(Song song) =>
        Groove(song.Section("Am Am F G"))
            .Chords(Stabs, "A3", "x-.x -.x- ..x- .x-.")
            .Figure(Arpeggio, "F3", "0234 5432")
            .Figure(Bass, "F1", "0-30")
            .Turn(Tom, "-:8 E3:1 E3 C3 C3 A2 A2 G2 G2");

    private static Section Verse(Song song) =>
        Groove(song.Section("Am Am F G Am Am F E"))
            .Melody(Lead, VerseTune)
            .Chords(Stabs, "G3", "..x. ..x. ..x. .x-.")
            .Figure(Bass, "E1", "0-30 0-30 0-30 0323")
            .Fill(Snare, ".... .... ..xo .xX.");

    /// <summary>
    /// Leaves out Groove and its crash. The snare moves to the third step of each group of four,
    /// and the riser is held for a whole bar.
    /// </summary>
    private static void Climb(Song song) =>
        song.Section("Dm Em F G")
            .Melody(Lead, ClimbTune)
            .Chords(Pad, "A3")
            .Figure(Arpeggio, "C4", "0123")
            .Figure(Bass, "C2", "0-0-")
            .Beat(Kick, "X...")
            .Beat(Hat, "xoxo")
            .Beat(Snare, "..o.")
            .Fill(Snare, "oo.o xx.x xx.X XX.X")
            .Fill(Riser, WholeBar);

    /// <summary>
    /// The stabs repeat every 8 steps with starts on 0, 3 and 6. The toms rest for 10 steps and
    /// then play E, B and G#, the notes of the closing E chord.
    /// </summary>
    private static Section Chorus(Song song) =>
        Groove(song.Section("F G Em Am Dm G Am E"))
            .Melody(Anthem, ChorusTune)
            .Chords(Pad, "C4")
            .Chords(Stabs, "G3", "x-.x -.x-")
            .Figure(Arpeggio, "F3", "3454 3232")
            .Figure(Bass, "E1", "0033")
            .Turn(Tom, "-:10 E3:1 E3 B2 B2 G#2 G#2");

    /// <summary>
    /// Feels half as fast at the same tempo, since the snare falls once a bar, on step 8, where
    /// Groove has its main strokes on steps 4 and 12.
    /// </summary>
    private static void Break(Song song) =>
        song.Section("Dm Am Bb F Dm Am F E")
            .Melody(Bells, BreakTune)
            .Chords(Pad, "A3")
            .Figure(Arpeggio, "F3", "0.23 .24.")
            .Figure(Bass, "E1", "0--- --0- --0- 3-0-")
            .Beat(Kick, "X... ..x. ..x. ....")
            .Beat(Snare, ".... .... X... ....")
            .Beat(Hat, "x.o.")
            .Open(Crash);
}
