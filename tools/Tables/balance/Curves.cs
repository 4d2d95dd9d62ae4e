namespace Emberwing.Tables;

/// <summary>The curves from which every long table follows. docs/content.md explains them.</summary>
internal static class Curves
{
    public const int LevelCount = 500;
    public const int TopItemLevel = 50;
    public const int LevelsPerGrade = 10;
    public const int TopGrade = 5;

    /// <summary>The eight items of a kind are tiers 0 to 7.</summary>
    public const int TopTier = 7;

    private const double StartingPower = 1000;
    private const double TierStep = 1.2;
    private const double TierHeadStart = 800;
    private const double AdvanceStep = 1.1;

    /// <summary>The game sizes its daily and abyss bosses by power plus this, so everything else does too.</summary>
    private const double PowerOffset = 4000;

    /// <summary>The combat power of a loadout whose four items are all of this tier and level.</summary>
    public static double Power(double tier, double level, double advances)
    {
        var upgrades = level - 1;
        var growth = 1 + 0.45 * upgrades + 0.008 * upgrades * upgrades;
        return StartingPower * growth * Math.Pow(TierStep, tier) * Math.Pow(AdvanceStep, advances)
            + TierHeadStart * tier;
    }

    public static double DamagePerSecond(double power) => 1.7 * (power + PowerOffset);

    public static double Life(double power) => (power + PowerOffset) / 5;

    /// <summary>The grade of the material that an item needs to leave this level.</summary>
    public static int Grade(double itemLevel) => Math.Min(TopGrade, 1 + (int)itemLevel / LevelsPerGrade);

    /// <summary>A finer item arrives when the campaign has stopped paying the lowest grades, so it needs few of them.</summary>
    public static int UpgradeMaterials(int tier, int level)
    {
        var share = Grade(level) <= tier / 2 ? 0.55 : 1;
        return Cells.Whole((2 + level % LevelsPerGrade) * (0.5 + 0.5 * Grade(level)) * PriceFactor(tier) * share);
    }

    /// <summary>Steep, because the game's coin pickups grow with the square of the campaign level.</summary>
    public static int UpgradeCoins(int tier, int level)
    {
        var steps = level - 1;
        return Cells.Nearest(10, (40 + 30 * steps + 5 * steps * steps + 0.2 * Math.Pow(steps, 3)) * PriceFactor(tier));
    }

    /// <param name="tier">The item's tier.</param>
    /// <param name="advance">1 for the advance at level 10, up to 4.</param>
    public static int AdvanceDiamonds(int tier, int advance) =>
        Cells.Nearest(5, 10 * advance * (advance + 1) * PriceFactor(tier));

    public static int AdvanceBlueprints(int advance) => advance + 1;

    /// <summary>The item level that a player has on reaching a campaign level: quick at first, then slower.</summary>
    public static double ExpectedItemLevel(int level)
    {
        return 1 + (TopItemLevel - 1) * (Pace(level) - Pace(1)) / (Pace(LevelCount) - Pace(1));

        static double Pace(int level) => Math.Sqrt(level + 4);
    }

    public static double ExpectedTier(int level) =>
        Through(level, (1, 0), (10, 0.1), (20, 0.8), (40, 2), (100, 2.7), (200, 4), (LevelCount, TopTier));

    /// <summary>A little under the expected loadout, whose advances are spread out so that the curve has no steps.</summary>
    public static int RecommendedPower(int level)
    {
        var itemLevel = ExpectedItemLevel(level);
        var advances = Math.Max(0, itemLevel / LevelsPerGrade - 1);
        var gained = Power(ExpectedTier(level), itemLevel, advances) - StartingPower;
        return Cells.Nearest(10, StartingPower + 0.9 * gained);
    }

    /// <summary>Seconds of the recommended loadout's whole fire that a common enemy survives.</summary>
    public static double EnemySeconds(int level) =>
        Through(level, (1, 0.08), (10, 0.13), (25, 0.22), (200, 0.26), (LevelCount, 0.34));

    public static double BossSeconds(int level) => Through(level, (1, 40), (40, 50), (200, 52), (LevelCount, 64));

    /// <summary>How many enemy shots the recommended loadout can take.</summary>
    public static double HitsToFall(int level) =>
        Through(level, (1, 30), (10, 22), (25, 15), (100, 12), (LevelCount, 10));

    public static double BossHitsToFall(int level) =>
        Through(level, (1, 32), (10, 26), (25, 20), (200, 17), (LevelCount, 15));

    public static double BulletSpeed(int level) => Through(level, (1, 0.75), (30, 1), (LevelCount, 1.2));

    /// <summary>Seconds between a boss's patterns.</summary>
    public static double BossPause(int level) => Through(level, (1, 3.8), (100, 3.4), (LevelCount, 2.8));

    public static int ObjectiveCoins(int level) => Cells.Nearest(10, 400 + 24 * level);

    private static double PriceFactor(int tier) => 1 + 0.1 * tier;

    /// <summary>Straight lines through points in rising order of level, and flat after the last.</summary>
    private static double Through(int level, params (int Level, double Value)[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            if (level <= to.Level)
                return double.Lerp(from.Value, to.Value, (double)(level - from.Level) / (to.Level - from.Level));
        return points[^1].Value;
    }
}
