/*
 * Holds the settings of the pitched sounds, which Synth.Play and Bell.Play turn into notes. The
 * four envelope numbers are attack, decay, sustain level and release, and a filter starts at
 * Cutoff plus Sweep before closing to Cutoff. Each patch is built once and shared by its notes;
 * the oscillators and filters are made anew for each note.
 */
namespace Emberwing.Sounds;

/// <summary>The pitched instruments.</summary>
internal static class Patches
{
    /// <summary>
    /// Without a Sweep the filter stays at 1700 Hz, so the movement comes from the five detuned
    /// voices.
    /// </summary>
    public static Synth WarmPad { get; } =
        new(Wave.Saw, new(0.25, 1, 0.9, 0.7), Cutoff: 1700) { Voices = 5, Detune = 0.13 };

    /// <summary>
    /// With a 0.9 s attack, shorter notes are released before they reach full volume.
    /// </summary>
    public static Synth DarkPad { get; } =
        new(Wave.Saw, new(0.9, 2, 0.8, 1.6), Cutoff: 650)
        {
            Voices = 5,
            Detune = 0.16,
            Sweep = 700,
            SweepSeconds = 1.5,
            Resonance = 1.5,
        };

    /// <summary>
    /// The filter opens at 6300 Hz and closes to 1800 Hz at the default sweep time.
    /// </summary>
    public static Synth Stab { get; } =
        new(Wave.Saw, new(0.004, 0.15, 0.45, 0.09), Cutoff: 1800)
        {
            Voices = 5,
            Detune = 0.17,
            Sweep = 4500,
        };

    public static Synth Brass { get; } =
        new(Wave.Saw, new(0.015, 0.4, 0.7, 0.25), Cutoff: 2400)
        {
            Voices = 3,
            Detune = 0.09,
            Sweep = 3000,
            SweepSeconds = 0.25,
            Vibrato = 0.12,
            Bend = -0.4,
        };

    public static Synth SoftLead { get; } =
        new(Wave.Square, new(0.02, 0.5, 0.65, 0.2), Cutoff: 1700)
        {
            Voices = 3,
            Detune = 0.05,
            Sweep = 1200,
            Vibrato = 0.15,
        };

    public static Synth ArcadeLead { get; } =
        new(Wave.Pulse, new(0.004, 0.18, 0.65, 0.07), Cutoff: 4200)
        {
            Voices = 3,
            Detune = 0.06,
            Sweep = 3000,
            Vibrato = 0.22,
        };

    public static Synth SawLead { get; } =
        new(Wave.Saw, new(0.005, 0.2, 0.7, 0.08), Cutoff: 3800)
        {
            Voices = 5,
            Detune = 0.14,
            Sweep = 4000,
            Vibrato = 0.18,
            Bend = -0.6,
        };

    /// <summary>
    /// Two voices have no middle one: they sit at either side, each at half gain.
    /// </summary>
    public static Synth Pluck { get; } =
        new(Wave.Pulse, new(0.002, 0.09, 0.1, 0.12), Cutoff: 900)
        {
            Voices = 2,
            Detune = 0.06,
            Sweep = 4500,
            SweepSeconds = 0.06,
            Resonance = 1.3,
        };

    /// <summary>
    /// A single voice sits in the centre, where Detune would do nothing. Body bypasses the filter,
    /// so the low cutoff does not thin the note.
    /// </summary>
    public static Synth RoundBass { get; } =
        new(Wave.Saw, new(0.004, 0.2, 0.55, 0.04), Cutoff: 380) { Sweep = 1100, Body = 0.35 };

    public static Synth DriveBass { get; } =
        new(Wave.Saw, new(0.003, 0.09, 0.45, 0.025), Cutoff: 520)
        {
            Sweep = 2600,
            SweepSeconds = 0.05,
            Resonance = 1.7,
            Body = 0.3,
        };

    /// <summary>
    /// Each note starts seven semitones low, so a 440 Hz note slides up from about 294 Hz.
    /// </summary>
    public static Synth Siren { get; } =
        new(Wave.Saw, new(0.02, 0.5, 0.8, 0.08), Cutoff: 2000)
        {
            Voices = 3,
            Detune = 0.1,
            Bend = -7,
            Resonance = 1.6,
        };

    public static Synth Bubble { get; } = new(Wave.Sine, new(0.004, 0.07, 0.1, 0.05), Cutoff: 4000) { Bend = -9 };

    public static Bell Glass { get; } = new(0.45, (1, 1), (2, 0.35), (3, 0.12), (4, 0.16), (7, 0.04));

    /// <summary>
    /// Rings for 0.48 s, six times its decay, whatever the note's length.
    /// </summary>
    public static Bell Coin { get; } = new(0.08, (1, 1), (2, 0.2), (3, 0.18), (5, 0.05));

    /// <summary>
    /// The 0.5 partial hums an octave below the note and, having the lowest ratio, fades last.
    /// </summary>
    public static Bell Toll { get; } = new(1.1, (0.5, 0.3), (1, 1), (2, 0.45), (3.01, 0.25), (4.2, 0.1), (5.43, 0.07));
}
