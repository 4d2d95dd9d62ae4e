/*
 * Sorts the command line into positional words and named options in the constructor, and keeps the
 * options as text until a caller asks for one with a type, when a value that does not parse ends
 * in a UsageException.
 */
using System.Globalization;

namespace Emberwing.Playtest;

/// <summary>A command line of words and "--name value" options.</summary>
internal sealed class Arguments
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            // An option takes the next argument as its value even if that starts with dashes, and
            // a repeated option keeps the last value.
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                words.Add(args[i]);
            else if (i + 1 < args.Length)
                options[args[i][2..]] = args[++i];
            else
                throw new UsageException($"{args[i]} needs a value.");
        }
    }

    public int Seed => Option("seed", 1);

    public string Word(int index) =>
        index < words.Count ? words[index] : throw new UsageException("A word is missing.");

    public T Option<T>(string name, T fallback)
        where T : IParsable<T> => options.TryGetValue(name, out var text) ? Parse<T>(name, text) : fallback;

    /// <summary>Two numbers with a separator between them, as in 540x960 or 1-10; a single number counts as both.</summary>
    public (int First, int Second) Pair(string name, char separator, string fallback)
    {
        // "1-10" gives (1, 10); "7" leaves one part, which is both first and last, and gives (7,
        // 7).
        var parts = Option(name, fallback).Split(separator, 2);
        return (Parse<int>(name, parts[0]), Parse<int>(name, parts[^1]));
    }

    private static T Parse<T>(string name, string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"--{name} cannot be \"{text}\".");
}
