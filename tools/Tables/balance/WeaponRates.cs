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
        [1001] = new(0.15, [13.33, 22.50, 30.00, 41.41, 75.43]),
        [1002] = new(0.15, [13.33, 22.50, 30.00, 40.24, 71.45]),
        [1003] = new(0.14, [6.67, 7.50, 8.57, 10.00, 12.00]),
        [1004] = new(0.16, [10.92, 15.98, 23.12, 33.62, 54.31]),
        [1005] = new(0.25, [7.50, 17.17, 27.70, 24.91, 38.65]),
        [1006] = new(0.23, [8.00, 13.85, 11.85, 19.18, 32.77]),
        [1007] = new(0.16, [16.94, 30.54, 32.16, 53.66, 122.34]),
        [1008] = new(0.14, [12.00, 20.00, 26.06, 38.53, 65.00]),

        [4001] = new(0.6, [3.33, 3.87, 4.15, 4.62, 6.67]),
        [4002] = new(0.6, [3.33, 3.88, 4.13, 4.62, 6.67]),
        [4003] = new(0.35, [6.09, 7.54, 9.38, 12.67, 21.68]),
        [4004] = new(0.3, [6.67, 7.50, 8.00, 9.23, 13.33]),
        [4005] = new(0.25, [6.27, 6.45, 6.67, 6.85, 7.33]),
        [4006] = new(0.5, [1.57, 1.67, 1.80, 1.94, 2.10]),
        [4007] = new(0.9, [1.80, 1.98, 2.14, 2.34, 2.48]),
        [4008] = new(0.23, [5.66, 6.41, 7.18, 8.23, 10.09]),

        [5001] = new(0.2, [7.30, 8.03, 8.86, 9.84, 14.92]),
        [5002] = new(0.4, [5.34, 5.81, 6.02, 6.54, 7.73]),
        [5003] = new(1.2, [1.06, 1.23, 1.34, 1.52, 1.96]),
        [5004] = new(1.5, [1.22, 1.26, 1.33, 1.42, 1.62]),
        [5005] = new(0.8, [2.78, 3.00, 3.13, 3.40, 3.79]),
        [5006] = new(0.15, [3.69, 4.66, 6.05, 9.15, 18.94]),
        [5007] = new(0.15, [13.17, 13.79, 14.63, 15.39, 16.42]),
        [5008] = new(0.35, [8.43, 9.86, 10.71, 12.10, 17.09]),
    };

    /// <summary>Hits a second over a whole battle.</summary>
    public double LandedHits => HitsByLevel.Zip(TimeAtLevel, (hits, share) => hits * share).Sum();
}
