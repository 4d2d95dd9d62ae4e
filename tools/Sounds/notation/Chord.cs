namespace Emberwing.Sounds;

/// <summary>A chord, as the pitch class of its root and the semitones of its tones above that.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a symbol such as "Bb", "F#m" or "Gmaj7".</summary>
    public static Chord Parse(string symbol)
    {
        var (root, quality) = Notation.PitchClass(symbol);
        return new(
            root,
            quality switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                "sus" => [0, 5, 7],
                _ => throw new FormatException($"Unknown chord {symbol}."),
            }
        );
    }

    /// <summary>The tones folded into the octave from a pitch up, so that one chord moves little to the next.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Above(lowest, Root + interval));

    /// <summary>A tone of the triad: 0 is the root, 1 the third, 2 the fifth, 3 the octave and so on.</summary>
    public int Tone(int index, int lowest) => Above(lowest, Root) + Intervals[index % 3] + index / 3 * Octave;

    private static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
