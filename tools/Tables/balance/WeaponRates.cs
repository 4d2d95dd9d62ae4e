namespace Emberwing.Tables;

/// <summary>How often a weapon fires and lands a hit. Its damage a shot is worked out from this.</summary>
/// <param name="FireRate">The seconds between volleys.</param>
/// <param name="HitsByLevel">Hits a second on a boss at weapon levels 1 to 5, counting both wingmen.</param>
/// <param name="Edge">
/// A factor on its tier's damage. The hangar's attack figure ignores how many shots a volley has, and this bends the
/// damage just enough for a better item to show a higher figure too.
/// </param>
internal sealed record WeaponRates(double FireRate, double[] HitsByLevel, double Edge = 1)
{
    /// <summary>The share of a battle spent at each weapon level: 5 wears off, so most of it is flown at 4.</summary>
    private static readonly double[] TimeAtLevel = [0.1, 0.15, 0.2, 0.4, 0.15];

    /// <summary>By item id. The hits are what the playtest's "firepower" prints for these fire rates.</summary>
    public static readonly IReadOnlyDictionary<int, WeaponRates> ById = new Dictionary<int, WeaponRates>
    {
        [1001] = new(0.15, [13.33, 22.50, 30.00, 41.41, 75.43]),
        [1002] = new(0.15, [13.33, 22.50, 30.00, 40.24, 71.45]),
        [1003] = new(0.28, [3.53, 4.00, 4.28, 5.00, 6.67]),
        [1004] = new(0.16, [10.92, 15.98, 23.12, 33.62, 54.31], Edge: 0.96),
        [1005] = new(0.19, [9.23, 21.83, 32.75, 33.57, 49.12], Edge: 1.07),
        [1006] = new(0.33, [5.72, 10.00, 10.35, 14.78, 27.03], Edge: 0.96),
        [1007] = new(0.13, [19.18, 36.13, 36.18, 59.08, 129.08], Edge: 1.08),
        [1008] = new(0.14, [12.00, 20.00, 26.06, 38.53, 65.00]),

        [4001] = new(0.6, [3.33, 3.87, 4.15, 4.62, 6.67], Edge: 0.88),
        [4002] = new(0.6, [3.33, 3.88, 4.13, 4.62, 6.67], Edge: 0.8),
        [4003] = new(0.35, [6.09, 7.54, 9.38, 12.67, 21.68], Edge: 1.08),
        [4004] = new(0.3, [6.67, 7.50, 8.00, 9.23, 13.33]),
        [4005] = new(0.25, [6.27, 6.45, 6.67, 6.85, 7.33]),
        [4006] = new(1.0, [1.38, 1.46, 1.58, 1.74, 2.03]),
        [4007] = new(0.75, [1.87, 2.06, 2.22, 2.41, 2.74]),
        [4008] = new(0.23, [5.66, 6.41, 7.18, 8.23, 10.09]),

        [5001] = new(0.2, [7.30, 8.03, 8.86, 9.84, 14.92]),
        [5002] = new(0.3, [6.30, 6.72, 6.96, 7.38, 8.58]),
        [5003] = new(1.2, [1.06, 1.23, 1.34, 1.52, 1.96], Edge: 0.95),
        [5004] = new(1.5, [1.20, 1.26, 1.34, 1.43, 1.62]),
        [5005] = new(0.6, [3.00, 3.21, 3.40, 3.58, 3.93]),
        [5006] = new(0.45, [2.30, 2.83, 3.44, 4.58, 7.58], Edge: 0.92),
        [5007] = new(0.15, [13.17, 13.79, 14.63, 15.39, 16.42], Edge: 0.96),
        [5008] = new(0.35, [8.43, 9.86, 10.71, 12.10, 17.09], Edge: 1.62),
    };

    /// <summary>Hits a second over a whole battle.</summary>
    public double LandedHits => HitsByLevel.Zip(TimeAtLevel, (hits, share) => hits * share).Sum();
}
