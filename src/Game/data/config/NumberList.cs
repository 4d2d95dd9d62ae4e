using System.Globalization;

namespace Emberwing.Data;

/// <summary>Unpacks the lists of numbers that table cells hold as text, the same way in every language.</summary>
public static class NumberList
{
    /// <exception cref="FormatException">A piece is not a whole number.</exception>
    public static int[] Ints(string text, char separator = ',') => Parse<int>(text, separator);

    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static float[] Floats(string text) => Parse<float>(text, ',');

    private static T[] Parse<T>(string text, char separator)
        where T : IParsable<T> =>
        Array.ConvertAll(text.Split(separator), piece => T.Parse(piece, CultureInfo.InvariantCulture));
}
