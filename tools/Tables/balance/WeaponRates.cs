namespace Emberwing.Tables;

/// <summary>How often each weapon fires and lands a hit. A weapon's damage a shot is worked out from this.</summary>
internal static class WeaponRates
{
    /// <summary>
    /// By item id: the seconds between volleys, and the hits a second on a boss six units ahead, averaged over
    /// weapon levels 2 to 4 and counting both wingmen. Estimated from the patterns; change the two together.
    /// The hangar shows damage over interval as "Attack", so where a pattern allows it the product of the two is
    /// kept about level within a kind: a better item then also shows a higher figure.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, (double FireRate, double LandedHits)> ById = new Dictionary<
        int,
        (double, double)
    >
    {
        [1001] = (0.2, 24.5),
        [1002] = (0.2, 23.5),
        [1003] = (0.1, 11.5),
        [1004] = (0.2, 21.5),
        [1005] = (0.25, 23),
        [1006] = (0.2, 16),
        [1007] = (0.25, 31),
        [1008] = (0.18, 24),

        [4001] = (0.6, 3.5),
        [4002] = (0.6, 4),
        [4003] = (0.35, 7.5),
        [4004] = (0.3, 5.6),
        [4005] = (0.25, 6.4),
        [4006] = (1.0, 1.6),
        [4007] = (0.9, 1.7),
        [4008] = (0.23, 7.3),

        [5001] = (0.25, 7),
        [5002] = (0.4, 4.8),
        [5003] = (1.2, 1.3),
        [5004] = (1.5, 1.08),
        [5005] = (0.8, 2.1),
        [5006] = (0.5, 3.6),
        [5007] = (0.15, 13.3),
        [5008] = (0.35, 6.3),
    };
}
