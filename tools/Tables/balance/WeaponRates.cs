namespace Emberwing.Tables;

/// <summary>How often a weapon fires and lands a hit. Its damage a shot is worked out from this.</summary>
/// <param name="FireRate">The seconds between volleys.</param>
/// <param name="HitsByLevel">Hits a second on a boss at weapon levels 1 to 5, counting both wingmen.</param>
internal sealed record WeaponRates(double FireRate, double[] HitsByLevel)
{
    /// <summary>The share of a battle spent at each weapon level: 5 wears off, so most of it is flown at 4.</summary>
    private static readonly double[] TimeAtLevel = [0.1, 0.15, 0.2, 0.4, 0.15];

    /// <summary>By item id. The hits are what the playtest's "firepower" prints for these fire rates.</summary>
    public static readonly IReadOnlyDictionary<int, WeaponRates> ById = new Dictionary<int, WeaponRates>
    {
        [1001] = new(0.2, [10.00, 16.37, 24.00, 32.20, 62.86]),
        [1002] = new(0.2, [10.00, 16.38, 24.00, 31.33, 59.54]),
        [1003] = new(0.14, [6.67, 7.50, 8.57, 10.00, 12.00]),
        [1004] = new(0.2, [9.23, 13.33, 18.92, 26.89, 46.55]),
        [1005] = new(0.3, [6.32, 14.13, 22.50, 22.08, 35.93]),
        [1006] = new(0.27, [6.67, 12.00, 11.02, 16.60, 28.27]),
        [1007] = new(0.2, [15.17, 26.48, 26.33, 44.80, 116.23]),
        [1008] = new(0.18, [10.00, 16.35, 20.85, 30.03, 55.67]),

        [4001] = new(0.6, [3.33, 3.87, 4.15, 4.62, 6.67]),
        [4002] = new(0.6, [3.33, 3.88, 4.13, 4.62, 6.67]),
        [4003] = new(0.35, [6.09, 7.54, 9.38, 12.67, 21.68]),
        [4004] = new(0.3, [6.67, 7.50, 8.00, 9.23, 13.33]),
        [4005] = new(0.25, [6.27, 6.45, 6.67, 6.85, 7.33]),
        [4006] = new(0.5, [1.57, 1.67, 1.80, 1.94, 2.10]),
        [4007] = new(0.9, [1.80, 1.98, 2.14, 2.34, 2.48]),
        [4008] = new(0.23, [5.66, 6.41, 7.18, 8.23, 10.09]),

        [5001] = new(0.25, [6.07, 6.62, 7.37, 8.09, 11.16]),
        [5002] = new(0.4, [5.34, 5.81, 6.02, 6.54, 7.73]),
        [5003] = new(1.2, [1.06, 1.23, 1.34, 1.52, 1.96]),
        [5004] = new(1.5, [1.22, 1.23, 1.35, 1.39, 1.59]),
        [5005] = new(0.8, [2.78, 3.00, 3.13, 3.40, 3.79]),
        [5006] = new(0.5, [2.10, 2.62, 3.28, 4.23, 7.09]),
        [5007] = new(0.15, [13.17, 13.79, 14.63, 15.39, 16.42]),
        [5008] = new(0.35, [8.43, 9.86, 10.71, 12.10, 17.09]),
    };

    /// <summary>Hits a second over a whole battle.</summary>
    public double LandedHits => HitsByLevel.Zip(TimeAtLevel, (hits, share) => hits * share).Sum();
}
