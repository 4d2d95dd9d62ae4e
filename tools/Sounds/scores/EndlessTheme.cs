/*
 * Composes a looping piece of 56 bars, about 78 seconds at tempo 172, from parts of eight bars
 * each. Each part appends its bars to the one Song when it calls Section, so Compose sets the form
 * simply by the order of its calls. Chase and Peak return their Section, and Compose uses that to
 * add a second voice or a pad to some of the repeats. Alarm and Chase share the drums of Breakbeat
 * and the bass line Gallop.
 */
using static Emberwing.Sounds.Kit;

namespace Emberwing.Sounds;

/// <summary>Endless and abyss battles: a fast breakbeat chase in E minor that leans on the flattened second.</summary>
internal static class EndlessTheme
{
    /// <summary>
    /// A rest takes the length before it too: E5:2 - E5 G5 F#5:3 E5 B4:2 is 2 + 2 + 2 + 2 + 3 + 3 +
    /// 2, the 16 steps of a bar.
    /// </summary>
    private const string ChaseTune = """
        E5:2 - E5 G5 F#5:3 E5 B4:2 | E5:2 - E5 G5 B5:6 A5:1 G5 | A5:3 F5 C5:2 F5:4 A5 | G5:3 F5 E5:8 -:2 |
        E5:2 - E5 G5 F#5:3 E5 B4:2 | E5:2 - E5 G5 B5:6 A5:1 B5 | C6:3 G5 E5:2 G5:4 C6 | B5:3 F#5 D#5:8 -:2 |
        """;

    private const string PeakTune = """
        A5:6 B5 C6:4 | B5:6 G5 E5:4 | G5:6 A5 G5:2 E5 | F#5:12 D#5:2 F#5 |
        A5:6 B5 C6:4 | E6:6 B5 G5:4 | A5:6 C6 A5:4 | B5:8 A5:2 G5 F#5 D#5 |
        """;

    /// <summary>
    /// Mostly long notes, to contrast with the chase. The D#5 is held back until the last bar,
    /// where Bsus becomes B and the chord gains that note.
    /// </summary>
    private const string StalkTune = """
        B4:12 G4:4 | C5:12 A4:4 | B4:8 E5 | F5:16 | G5:12 E5:4 | A5:12 E5:4 | F#5:16 | D#5:8 B4 |
        """;

    /// <summary>
    /// Groups of one long and two short notes, broken only by the last group of the bar.
    /// </summary>
    private const string Gallop = "0-00 0-00 3-00 0-30";

    private static readonly Channel Bass = new(Patches.DriveBass.Play, -2.5) { Duck = 0.4 };
    private static readonly Channel Pad = new(Patches.WarmPad.Play, -6.5) { Reverb = 0.35, Duck = 0.5 };
    private static readonly Channel Stabs = new(Patches.Stab.Play, -6) { Reverb = 0.3, Echo = 0.25 };
    /// <summary>
    /// Raises the resonance on a copy of Pluck, leaving the patch as it is for the other themes.
    /// </summary>
    private static readonly Channel Arpeggio = new((Patches.Pluck with { Resonance = 3 }).Play, -8)
    {
        Pan = -0.35,
        Echo = 0.35,
        Duck = 0.3,
    };
    private static readonly Channel Lead = new(Patches.SawLead.Play, -0.5) { Echo = 0.22, Reverb = 0.25 };
    /// <summary>
    /// Set to the right and well below Lead, because it plays the same tunes an octave lower in the
    /// repeats.
    /// </summary>
    private static readonly Channel Double = new(Patches.ArcadeLead.Play, -6) { Pan = 0.3, Reverb = 0.2 };
    private static readonly Channel Toll = new(Patches.Toll.Play, -3) { Echo = 0.3, Reverb = 0.4 };

    public static Stereo Compose()
    {
        var song = new Song(tempo: 172, reverbSeconds: 1.7, Kick);
        Alarm(song);
        Chase(song);
        Chase(song).Melody(Double, ChaseTune, octaves: -1).Chords(Pad, "B3");
        Peak(song);
        Stalk(song);
        Chase(song).Melody(Double, ChaseTune, octaves: -1);
        // The song ends on B7, which pulls back to the Em that opens the loop.
        Peak(song).Melody(Double, PeakTune, octaves: -1);
        return song.Render();
    }

    /// <summary>
    /// Kick and snare patterns are two bars long, 32 steps, against one bar for the hat. The
    /// sections passed in have eight bars, an even number, so the patterns come out whole. The two
    /// snare bars differ only in the light stroke on the very last step.
    /// </summary>
    private static Section Breakbeat(Section section) =>
        section
            .Beat(Kick, "X... .... ..X. ....  X.x. .... ..X. .x..")
            .Beat(Snare, ".... X..o .o.. X...  .... X..o .o.. X..o")
            .Beat(Hat, "X.xo X.x. X.xo X.x-")
            .Open(Crash);

    private static void Alarm(Song song) =>
        Breakbeat(song.Section("Em Em F Em Em Em F B"))
            .Chords(Stabs, "B3", "x-.x -.x- .... ....")
            .Figure(Arpeggio, "B3", "3023 0230 4023 0232")
            .Figure(Bass, "E1", Gallop)
            .Fill(Riser, WholeBar);

    private static Section Chase(Song song) =>
        Breakbeat(song.Section("Em Em F Em Em Em C B"))
            .Melody(Lead, ChaseTune)
            .Chords(Stabs, "G3", "x-.. ..x- .... x-..")
            .Figure(Arpeggio, "E3", "0230 2302")
            .Figure(Bass, "E1", Gallop)
            .Turn(Tom, "-:10 F#3:1 F#3 D#3 D#3 B2 B2");

    /// <summary>
    /// Trades the breakbeat for a plain kick on every fourth step, with the snare on steps 4 and 12
    /// of the bar.
    /// </summary>
    private static Section Peak(Song song) =>
        song.Section("Am Em C B Am Em F B7")
            .Melody(Lead, PeakTune)
            .Chords(Pad, "B3")
            .Chords(Stabs, "G3", "..x-")
            .Figure(Arpeggio, "G3", "5432 4320")
            .Figure(Bass, "E1", "0030")
            .Beat(Kick, "X...")
            .Beat(Snare, ".... X...")
            .Beat(Hat, "xoX-")
            .Open(Crash)
            .Fill(Snare, ".... ..xo xoxx .xXX");

    /// <summary>
    /// Thins out before the chase returns: the snare falls once a bar, on step 8. The fill then
    /// builds from o through x to X, under a riser held for a whole bar.
    /// </summary>
    private static void Stalk(Song song) =>
        song.Section("Em F Em F C Am Bsus B")
            .Melody(Toll, StalkTune)
            .Chords(Pad, "G3")
            .Figure(Arpeggio, "E3", "0.03 .02.")
            .Figure(Bass, "E1", "0--- --0- ---- 0-0-")
            .Beat(Kick, "X... ..x. .... ....")
            .Beat(Snare, ".... .... X... ....")
            .Beat(Hat, "x.o.")
            .Open(Crash)
            .Fill(Snare, "o.o. oooo .xxx xXXX")
            .Fill(Riser, WholeBar);
}
