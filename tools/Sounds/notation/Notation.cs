using System.Globalization;

namespace Emberwing.Sounds;

/// <summary>Reads the text in which the scores are written.</summary>
internal static class Notation
{
    public const int BarSteps = 16;

    private const string Scale = "C D EF G A B";

    /// <summary>
    /// Reads notes such as "A4:6 C5:2 D5 -:4 C4+E4 | ...". A length in sixteenths holds until the next is given,
    /// "-" rests, "+" joins notes that sound together, and "|" checks that a bar ends there.
    /// </summary>
    public static List<Note> Melody(string text)
    {
        List<Note> notes = [];
        var (start, steps) = (0, 1);
        foreach (var word in Words(text))
        {
            if (word == "|")
            {
                if (start % BarSteps != 0)
                    throw new FormatException($"Bar {notes[^1].Start / BarSteps + 1} has the wrong length in: {text}");
                continue;
            }

            var fields = word.Split(':');
            if (fields.Length > 1)
                steps = int.Parse(fields[1], CultureInfo.InvariantCulture);
            if (fields[0] != "-")
                notes.AddRange(fields[0].Split('+').Select(name => new Note(start, steps, Pitch(name))));
            start += steps;
        }
        return notes;
    }

    /// <summary>Repeats a pattern of one character a sixteenth: "." rests, "-" holds, anything else strikes.</summary>
    public static IEnumerable<(int Start, int Steps, char Symbol)> Pattern(string text, int totalSteps)
    {
        var pattern = string.Concat(Words(text));
        if (totalSteps % pattern.Length != 0)
            throw new FormatException($"The pattern {text} does not fill {totalSteps} steps evenly.");

        for (var start = 0; start < totalSteps; start++)
        {
            var at = start % pattern.Length;
            if (pattern[at] is not ('.' or '-'))
                yield return (start, 1 + pattern.Skip(at + 1).TakeWhile(symbol => symbol == '-').Count(), pattern[at]);
        }
    }

    public static int Pitch(string name)
    {
        var (pitchClass, octave) = PitchClass(name);
        return pitchClass + (int.Parse(octave, CultureInfo.InvariantCulture) + 1) * Octave;
    }

    /// <summary>Takes a note's letter and accidental off the front of a name.</summary>
    public static (int Semitones, string Suffix) PitchClass(string name)
    {
        var natural = Scale.IndexOf(name[0]);
        return name switch
        {
            _ when natural < 0 => throw new FormatException($"Unknown note {name}."),
            [_, '#', ..] => (natural + 1, name[2..]),
            [_, 'b', ..] => (natural - 1, name[2..]),
            _ => (natural, name[1..]),
        };
    }

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
