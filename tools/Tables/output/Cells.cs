namespace Emberwing.Tables;

/// <summary>The forms that values take in a row.</summary>
internal static class Cells
{
    public static JsonArray ToJsonArray(this IEnumerable<JsonNode> nodes) => new([.. nodes]);

    public static JsonArray ToJsonArray(this IEnumerable<int> numbers) =>
        numbers.Select(n => (JsonNode)n).ToJsonArray();

    public static string ToCommaList(this IEnumerable<int> numbers) => string.Join(',', numbers);

    public static int Whole(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>Two decimals.</summary>
    public static double Factor(double value) => Math.Round(value, 2, MidpointRounding.AwayFromZero);

    /// <summary>A round figure, for numbers that the player reads.</summary>
    public static int Nearest(int step, double value) => step * Whole(value / step);
}
