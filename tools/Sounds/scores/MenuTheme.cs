/*
 * Composes a looping piece of 36 bars, about 85 seconds at tempo 102. Compose passes one Song
 * through the parts, and each appends its bars by calling Section, so moving a call moves the
 * music. Chorus is the only part to return its Section, which lets the last chorus take extra
 * voices over the same bars. Tunes are kept as strings beside the instruments, and the drums come
 * from Kit.
 */
using static Emberwing.Sounds.Kit;

namespace Emberwing.Sounds;

/// <summary>The home screen: warm synthwave in D major.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// The last bar rests for 2 steps after A4:8 and then runs A4 B4 C#5, a lead into the D5 that
    /// opens the chorus.
    /// </summary>
    private const string VerseTune = """
        F#4:6 A4 D5:4 | C#5:6 B4:2 A4:6 -:2 | B4:6 D5 F#5:4 | E5:6 D5:2 B4:6 -:2 |
        F#4:6 A4 D5:4 | E5:6 C#5:2 A4:4 C#5 | D5:6 B4 G4:4 | A4:8 -:2 A4 B4 C#5 |
        """;

    /// <summary>
    /// The last group has no bar line inside it because D5:20 is held across one: 6 + 2 + 20 + 4
    /// makes 32 steps, the two closing bars of D. The tune therefore still fills eight bars.
    /// </summary>
    private const string ChorusTune = """
        D5:3 G5 F#5:2 G5:4 A5:2 B5 | A5:6 E5 -:2 E5 | C#5:3 F#5 E5:2 F#5:4 G5:2 A5 | F#5:6 D5 -:2 D5 |
        B4:3 E5 D5:2 E5:4 F#5:2 G5 | A5:6 G5:2 F#5:4 E5 | F#5:6 E5:2 D5:20 -:4 |
        """;

    private const string BridgeTune = """
        F#5:4 D5 B4:6 C#5:2 | C#5:4 E5 A4:8 | B4:4 D5 G5:6 F#5:2 | F#5:12 -:4 |
        G5:4 E5 B4:6 D5:2 | C#5:4 F#5 A5:8 | B5:6 A5:2 G5:4 F#5 | E5:16 |
        """;

    private static readonly Channel Bass = new(Patches.RoundBass.Play, -3.5) { Duck = 0.5 };
    private static readonly Channel Pad = new(Patches.WarmPad.Play, -5) { Reverb = 0.4, Duck = 0.5 };
    private static readonly Channel Arpeggio = new(Patches.Pluck.Play, -9)
    {
        Pan = -0.25,
        Echo = 0.45,
        Reverb = 0.25,
        Duck = 0.3,
    };
    private static readonly Channel Voice = new(Patches.SoftLead.Play, -1.5) { Echo = 0.25, Reverb = 0.3 };
    private static readonly Channel Lead = new(Patches.Brass.Play, 0) { Echo = 0.28, Reverb = 0.35 };
    private static readonly Channel Bells = new(Patches.Glass.Play, -5)
    {
        Pan = 0.2,
        Echo = 0.35,
        Reverb = 0.45,
    };

    public static Stereo Compose()
    {
        var song = new Song(tempo: 102, reverbSeconds: 2.6, Kick);
        Intro(song);
        Verse(song);
        Chorus(song);
        Bridge(song);
        // Bells play in unison with Lead, while a copy of Voice, turned down from -1.5 to -7,
        // follows an octave below.
        Chorus(song).Melody(Bells, ChorusTune).Melody(Voice with { Level = -7 }, ChorusTune, octaves: -1);
        return song.Render();
    }

    /// <summary>
    /// Has neither kick nor snare, only a light hat off the beat, so that the beat arrives with the
    /// verse.
    /// </summary>
    private static void Intro(Song song) =>
        song.Section("D Bm7 Gmaj7 Asus")
            .Melody(Bells, "F#5:6 A5 D6:4 | B5:6 A5:2 F#5:8 | G5:6 B5 D6:4 | E6:6 D6:2 A5:8 |")
            .Chords(Pad, "A3")
            .Figure(Arpeggio, "G3", "0234 3232")
            .Figure(Bass, "F#1", "0--- ---- ---- 0-0-")
            .Beat(Hat, "..o.")
            .Fill(Riser, WholeBar);

    /// <summary>
    /// The tom turn rests for 10 steps, then fills the other 6 with E, C# and A, the notes of the A
    /// chord that ends the section.
    /// </summary>
    private static void Verse(Song song) =>
        song.Section("D A Bm7 Gmaj7 D A Em7 A")
            .Melody(Voice, VerseTune)
            .Chords(Pad, "F#3")
            .Figure(Arpeggio, "G3", "0234 3232")
            .Figure(Bass, "F#1", "0-0-")
            .Beat(Kick, "X... .... X.x. ....")
            .Beat(Snare, ".... X...")
            .Beat(Hat, "o.x.")
            .Turn(Tom, "-:10 E3:2 C#3:1 C#3 A2 A2");

    /// <summary>
    /// The tom turn fills one bar, 8 + 2 + 1 + 1 + 1 + 1 + 2 steps, with F#, D and A from the
    /// closing D chord.
    /// </summary>
    private static Section Chorus(Song song) =>
        song.Section("Gmaj7 A F#m7 Bm7 Em7 A D D")
            .Melody(Lead, ChorusTune)
            .Chords(Pad, "A3")
            .Figure(Arpeggio, "G3", "0345 4323")
            .Figure(Bass, "F#1", "0-03 0-3-")
            .Beat(Kick, "X...")
            .Beat(Snare, ".... X...")
            .Beat(Hat, "xoX- xoXo")
            .Open(Crash)
            .Turn(Tom, "-:8 F#3:2 D3:1 D3 -:1 A2 A2:2");

    /// <summary>
    /// Drops the steady snare and the crash, leaving the snare just one fill whose strokes grow
    /// denser before the last chorus.
    /// </summary>
    private static void Bridge(Song song) =>
        song.Section("Bm7 F#m7 Gmaj7 D Em7 F#m7 Gmaj7 A")
            .Melody(Bells, BridgeTune)
            .Chords(Pad, "A3")
            .Figure(Arpeggio, "G3", "0-2- 3-4-")
            .Figure(Bass, "F#1", "0--- --0- ---- --2-")
            .Beat(Kick, "X... ..x. .... ....")
            .Beat(Hat, "..o.")
            .Fill(Snare, "o.o. o.o. xoxo xxXX")
            .Fill(Riser, WholeBar);
}
