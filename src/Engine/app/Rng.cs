namespace Emberwing.Engine;

/// <summary>The current app's seeded random source.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="from"/> up to, but without, <paramref name="to"/>.</summary>
    public static int Range(int from, int to) =>
        from <= to ? App.Current.Random.Next(from, to) : App.Current.Random.Next(to, from) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A new list of the items, in a random order.</summary>
    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> left = [.. items];
        List<T> drawn = new(left.Count);
        while (left.Count > 0)
        {
            var next = Range(0, left.Count);
            drawn.Add(left[next]);
            left.RemoveAt(next);
        }
        return drawn;
    }

    public static Vector2 InCircle(float radius) => Maths.Heading(Range(0f, 360f)) * (radius * MathF.Sqrt(Value));
}
