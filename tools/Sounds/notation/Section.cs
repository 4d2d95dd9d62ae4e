namespace Emberwing.Sounds;

/// <summary>Some bars of a song, with one chord to each, and the parts played over them.</summary>
internal sealed class Section(Mix mix, int start, Chord[] chords)
{
    private const int DrumPitch = 45;

    public int Steps => chords.Length * Notation.BarSteps;

    public Section Melody(Channel channel, string melody, int octaves = 0) =>
        Play(channel, Notation.Melody(melody).Select(note => note with { Pitch = note.Pitch + octaves * Octave }));

    /// <summary>Strikes the bar's chord at each "x" of the rhythm; without one, holds it through the bar.</summary>
    public Section Chords(Channel channel, string lowest, string rhythm = "x--- ---- ---- ----") =>
        Play(
            channel,
            from hit in Notation.Pattern(rhythm, Steps)
            from pitch in ChordAt(hit.Start).Voicing(Notation.Pitch(lowest))
            select new Note(hit.Start, hit.Steps, pitch)
        );

    /// <summary>A bass line or arpeggio, whose digits pick a <see cref="Chord.Tone"/> of the bar's chord.</summary>
    public Section Figure(Channel channel, string lowest, string pattern) =>
        Play(
            channel,
            from hit in Notation.Pattern(pattern, Steps)
            select new Note(hit.Start, hit.Steps, ChordAt(hit.Start).Tone(hit.Symbol - '0', Notation.Pitch(lowest)))
        );

    /// <summary>A drum pattern of hard ("X"), medium ("x") and soft ("o") strokes.</summary>
    public Section Beat(Channel channel, string pattern) => Play(channel, Strokes(pattern, Steps));

    /// <summary>One stroke on the first beat.</summary>
    public Section Open(Channel channel) => Play(channel, [new Note(0, 1, DrumPitch)]);

    /// <summary>A drum pattern in the last bar only.</summary>
    public Section Fill(Channel channel, string pattern) => InLastBar(channel, Strokes(pattern, Notation.BarSteps));

    /// <summary>A melody in the last bar only.</summary>
    public Section Turn(Channel channel, string melody) => InLastBar(channel, Notation.Melody(melody));

    private static IEnumerable<Note> Strokes(string pattern, int steps) =>
        Notation.Pattern(pattern, steps).Select(hit => new Note(hit.Start, hit.Steps, DrumPitch, Velocity(hit.Symbol)));

    private static double Velocity(char stroke) =>
        stroke switch
        {
            'X' => 1,
            'x' => 0.65,
            'o' => 0.35,
            _ => throw new FormatException($"Unknown stroke {stroke}."),
        };

    private Chord ChordAt(int step) => chords[step / Notation.BarSteps];

    private Section InLastBar(Channel channel, IEnumerable<Note> notes) =>
        Play(channel, notes, Steps - Notation.BarSteps);

    private Section Play(Channel channel, IEnumerable<Note> notes, int offset = 0)
    {
        mix.Play(channel, notes, start + offset);
        return this;
    }
}
