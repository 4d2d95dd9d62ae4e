namespace Emberwing.Sounds;

/// <summary>A waveform summed from its harmonics, in one table for each octave so that no pitch aliases.</summary>
internal sealed class Wave
{
    private const int TableSize = 4096;
    private const int Tables = 10;
    private const double HighestPartial = 20000;

    // Table n holds the first 2^n harmonics.
    private readonly double[][] tables;

    private Wave(Func<int, double> harmonic) =>
        tables = [.. Enumerable.Range(0, Tables).Select(n => Sum(harmonic, 1 << n))];

    public static Wave Sine { get; } = new(n => n == 1 ? 1 : 0);
    public static Wave Saw { get; } = new(n => 0.6 / n);
    public static Wave Square { get; } = new(n => n % 2 * 0.8 / n);
    public static Wave Pulse { get; } = new(n => 0.8 * Math.Sin(n * Math.PI / 4) / n);

    /// <summary>The value at a phase from 0 up to 1, with only the harmonics that fit at this frequency.</summary>
    public double At(double phase, double hertz)
    {
        var table = tables[Math.Clamp(Math.ILogB(HighestPartial / hertz), 0, Tables - 1)];
        var position = phase * TableSize;
        var index = (int)position;
        return double.Lerp(table[index], table[(index + 1) % TableSize], position - index);
    }

    private static double[] Sum(Func<int, double> harmonic, int count)
    {
        var table = new double[TableSize];
        for (var n = 1; n <= count; n++)
        {
            var level = harmonic(n);
            for (var i = 0; i < TableSize; i++)
                table[i] += level * Math.Sin(Math.Tau * n * i / TableSize);
        }
        return table;
    }
}
