/*
 * Renders the short sounds of the menus. All but Click start from Quick, layer one or more
 * channels with Play and finish with Once, whose seconds leave room for notes to ring out. At
 * tempo 250 a step lasts 0.06 seconds, and leading rests place one layer against another.
 */
namespace Emberwing.Sounds;

/// <summary>The sounds of the menus, in the menu theme's key.</summary>
internal static class MenuEffects
{
    private static readonly Channel Chime = new(Patches.Glass.Play, 0) { Reverb = 0.3 };
    private static readonly Channel Coins = new(Patches.Coin.Play, 0) { Reverb = 0.2 };
    private static readonly Channel Bubbles = new(Patches.Bubble.Play, 0) { Reverb = 0.2 };
    /// <summary>
    /// Inside this class the name Chord means this channel, not the type that Song parses chord
    /// symbols with.
    /// </summary>
    private static readonly Channel Chord = new(Patches.Stab.Play, -3) { Reverb = 0.4 };

    /// <summary>
    /// Strikes a Bell directly at the frequency of D6, about 1175 Hz, without a Mix and so without
    /// reverb.
    /// </summary>
    public static Stereo Click() =>
        new Bell(0.014, (0.5, 0.6), (1, 1), (2, 0.3), (3.3, 0.15)).Play(Hertz(Notation.Pitch("D6")), 0);

    public static Stereo Goal() => Quick().Play(Chime, "A5:2 D6 F#6+A6").Once(1.3);

    public static Stereo Merge() => Quick().Play(Bubbles, "D5 F#5 A5:2").Play(Coins, "-:3 D6").Once(0.7);

    public static Stereo Refusal() => Quick().Play(new(Patches.SoftLead.Play, 0), "F#4:1 - C#4:2").Once(0.5);

    public static Stereo Buy() =>
        Quick().Play(Coins, "A6 F#6 A6").Play(Chime with { Level = -2 }, "-:3 D6+D7").Once(0.9);

    /// <summary>
    /// The bubbles take steps 0 to 3 and step 4 stays empty, so chord and chime enter together on
    /// step 5, 0.3 seconds in.
    /// </summary>
    public static Stereo MergeNew() =>
        Quick()
            .Play(Bubbles, "D5 F#5 A5 D6")
            .Play(Chord, "-:5 D4+A4+E5+F#5:7")
            .Play(Chime, "-:5 D6:1 A6 F#6 D7")
            .Once(1.7);

    /// <summary>
    /// The chords change on steps 0, 3 and 6, under the two groups of three notes and the long D6.
    /// </summary>
    public static Stereo LevelUp() =>
        Quick()
            .Play(new(Patches.ArcadeLead.Play, 0) { Reverb = 0.3, Echo = 0.15 }, "D5 F#5 A5 E5 A5 C#6 D6:6")
            .Play(Chord, "D4+F#4+A4:3 E4+A4+C#5 F#4+A4+D5:6")
            .Play(Chime with { Level = -6 }, "-:6 F#6:1 A6 D7")
            .Once(1.5);

    /// <summary>
    /// Makes a new Mix for each sound, so that no layers carry over from one to the next.
    /// </summary>
    private static Mix Quick() => new(tempo: 250, reverbSeconds: 1);
}
