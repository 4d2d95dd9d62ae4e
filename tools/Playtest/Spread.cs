/*
 * Sorts the values once on creation, so that each percentile is a lookup by rank.
 */
namespace Emberwing.Playtest;

/// <summary>A set of measurements, summed up.</summary>
internal sealed class Spread
{
    private readonly double[] sorted;

    private Spread(double[] sorted) => this.sorted = sorted;

    public double Median => Percentile(50);

    public static Spread Of(IEnumerable<double> values) => new([.. values.Order()]);

    /// <summary>
    /// Takes the nearest rank without interpolating: of five values, 50 gives index 2. An empty set
    /// gives 0; percent must lie from 0 to 100.
    /// </summary>
    public double Percentile(double percent) =>
        sorted.Length == 0 ? 0 : sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];

    public override string ToString() =>
        $"least {Percentile(0):0.##}, median {Median:0.##}, 99th percentile {Percentile(99):0.##}, most {Percentile(100):0.##}";
}
