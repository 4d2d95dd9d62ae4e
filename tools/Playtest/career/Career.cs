/*
 * Simulates a new player day by day to see whether there is something to upgrade on each of them.
 * Run creates the game, and Live finishes the guide and then alternates a Sitting with a restart
 * on the next day. Within a sitting, Rewards, Workshop and Sorties press through the same game,
 * and the latter two note what they did in the shared DayRecord. Live prints that record before
 * restarting, because its row also reads the state of the game.
 */
namespace Emberwing.Playtest;

/// <summary>A new player's first days, each one sitting, played through the pointer on the simulated clock.</summary>
internal sealed class Career(GameDriver game, bool playsModes)
{
    /// <summary>A run takes as long as the rest of a sitting, so it is not flown every day.</summary>
    private const int DaysPerEndlessRun = 3;
    private const int BossFightsPerMode = 3;
    private const int LevelsPerSitting = 10;

    /// <summary>With less than this share of the recommended power, the player goes back for materials.</summary>
    private const double Daring = 0.85;

    public static bool Run(Arguments arguments)
    {
        var days = arguments.Option("days", 7);
        using var game = new GameDriver(
            new()
            {
                Seed = arguments.Seed,
                NewPlayer = true,
                SignedInToday = false,
            }
        );
        try
        {
            return new Career(game, arguments.Option("modes", true)).Live(days);
        }
        catch (DriverException failure)
        {
            // A driver failure on any day ends the whole career, since later days build on the
            // earlier ones.
            Console.WriteLine($"STUCK. {failure.Message}");
            return false;
        }
    }

    private bool Live(int days)
    {
        new GuideTour(game).Finish();
        Console.WriteLine(DayRecord.Heading);
        List<int> idle = [];
        for (var day = 1; day <= days; day++)
        {
            var record = Sitting(day);
            Console.WriteLine(record.Row(day));
            // Merges and pilot training do not count here, only upgrades and advances of
            // equipment.
            if (record.Upgrades == 0)
                idle.Add(day);
            // The absence shrinks by the time the sitting took, so sittings begin whole days after
            // the start. If two hours have passed since the start on day 1, the player is away for
            // 22.
            game.Restart(away: game.Options.Start.AddDays(day) - game.Time.LocalNow);
        }
        Console.WriteLine(
            idle.Count == 0
                ? "Every day had equipment to upgrade."
                : $"FAILED. Nothing to upgrade on day {string.Join(", ", idle)}."
        );
        return idle.Count == 0;
    }

    private DayRecord Sitting(int day)
    {
        var record = new DayRecord();
        var (rewards, workshop, sorties) = (new Rewards(game), new Workshop(game, record), new Sorties(game, record));
        rewards.SignIn();
        // Strength is checked again before each level. Improving first lets new equipment count
        // when NextLevel compares power.
        for (var flown = 0; flown < LevelsPerSitting && GameData.Ins.RestStrength >= ExploreDialog.ExploreCost; flown++)
        {
            workshop.Improve();
            sorties.Level(NextLevel());
        }
        for (var fight = 0; fight < BossFightsPerMode; fight++)
        {
            if (IsOpen(MiscConfig.DailyCombatUnlock))
                sorties.DailyBoss();
            if (IsOpen(MiscConfig.AbyssTrailUnlock))
                sorties.Abyss();
        }
        // With a remainder of 2, the runs fall on days 2, 5, 8 and so on.
        if (IsOpen(MiscConfig.EndlessUnlock) && day % DaysPerEndlessRun == 2)
            sorties.Endless();
        rewards.ClaimTasks();
        rewards.TryLuck();
        // The rewards just claimed go into equipment first, and the pilot gets what remains.
        workshop.Improve();
        workshop.TrainPilot();
        return record;
    }

    /// <summary>
    /// The comparison is strict: a mode with unlock level 5 opens once UnlockLevel is 6.
    /// </summary>
    private bool IsOpen(int unlockLevel) => playsModes && GameData.Ins.UnlockLevel > unlockLevel;

    private static int NextLevel()
    {
        var (tables, next) = (Services.GameConfigLoader, Math.Min(GameData.Ins.UnlockLevel, GameData.LastLevel));
        // A recommended power of 1000 is dared from 850 upwards.
        if (PlaneController.Ins.TotalCombat >= Daring * tables.GetLevelEnemyData(next)!.RecCombat)
            return next;
        var lacking = ShoppingList.Lacking();
        // MaxBy keeps the first of equals, so the reversed range makes the highest level win a
        // tie. When nothing is lacking, that is the level just before the next one.
        return Enumerable
            .Range(1, next - 1)
            .Reverse()
            .MaxBy(level =>
                tables.GetLevelEnemyData(level)!.LevelTask.Count(task => lacking.Contains(task.Reward.Type))
            );
    }
}
