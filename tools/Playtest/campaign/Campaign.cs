/*
 * Flies a range of campaign levels, one or more tries at each, and reports how they went. Run
 * checks the options and builds the list of level and seed pairs, and Play flies each pair in a
 * game of its own through Workers. Play hands back a printable row together with a Sortie, or with
 * null when the driver failed. Run prints the rows as they come and passes the collected sorties
 * to Summarise, which groups them into bands of levels. The run succeeds when no sortie failed,
 * however many battles were lost.
 */
namespace Emberwing.Playtest;

/// <summary>Flies campaign levels, each in a fresh game with a share of its recommended power.</summary>
internal static class Campaign
{
    /// <summary>
    /// Sets the width of a band rather than an exact count. Levels 1-10 give 9 / 10 + 1 = 1 level a
    /// band, and levels 1-25 give 24 / 10 + 1 = 3, hence nine bands.
    /// </summary>
    private const int Bands = 10;

    public static bool Run(Arguments arguments)
    {
        var (first, last) = arguments.Pair("levels", '-', "1-10");
        var (every, tries) = (arguments.Option("every", 1), arguments.Option("tries", 1));
        if (first < 1 || last < first || last > GameData.LastLevel)
            throw new UsageException($"The levels are 1 to {GameData.LastLevel}.");
        if (every < 1 || tries < 1)
            throw new UsageException("--every and --tries are at least 1.");
        var (power, aptitude) = (arguments.Option("power", 1.0), Fight.AptitudeOf(arguments));
        // The step is counted from the first level, so levels 5-12 with every 3 fly 5, 8 and 11.
        // The tries at one level stand next to each other, with consecutive seeds.
        var sorties =
            from level in Enumerable.Range(first, last - first + 1)
            where (level - first) % every == 0
            from seed in Enumerable.Range(arguments.Seed, tries)
            select (level, seed);

        List<Sortie> flown = [];
        var failed = 0;
        foreach (var (row, sortie) in Workers.InOrder(sorties, plan => Play(plan.level, power, aptitude, plan.seed)))
        {
            Console.WriteLine(row);
            if (sortie is null)
                failed++;
            else
                flown.Add(sortie);
        }
        Summarise(flown, failed, bandWidth: (last - first) / Bands + 1);
        return failed == 0;
    }

    private static void Summarise(List<Sortie> flown, int failed, int bandWidth)
    {
        Console.WriteLine();
        // Bands are counted from level 1, not from the first level flown. The heading shows the
        // levels that were flown, so a failed one at the edge of a band narrows it.
        foreach (var band in flown.GroupBy(sortie => (sortie.Level - 1) / bandWidth))
            Console.WriteLine(
                $"levels {band.First().Level, 3}-{band.Last().Level, -3}  {Fight.Summary([.. band.Select(sortie => sortie.Fight)])}"
                    + $"  three stars {band.Average(sortie => sortie.Stars == 3 ? 1.0 : 0), 4:0%}"
            );
        var won = flown.Select(sortie => sortie.Fight).Where(fight => fight.Won).ToList();
        var total = flown.Count + failed;
        // The checks in Run leave at least one sortie, so the total is not zero even when all have
        // failed.
        Console.WriteLine($"Won {won.Count} of {total} ({(double)won.Count / total:0.0%}); {failed} failed.");
        Console.WriteLine($"Seconds a won level: {Spread.Of(won.Select(fight => (double)fight.Seconds))}");
        Console.WriteLine(
            $"Seconds a boss: {Spread.Of(won.Where(fight => fight.BossSeconds > 0).Select(fight => (double)fight.BossSeconds))}"
        );
    }

    private static (string Row, Sortie? Sortie) Play(int level, double power, Aptitude? aptitude, int seed)
    {
        try
        {
            // Seed 2 on level 15 becomes 2015, so tries at one level differ while the same command
            // repeats them.
            using var game = new GameDriver(new() { Seed = seed * 1000 + level });
            Profile.ReachLevel(level);
            Profile.EquipFor(level, power * Services.GameConfigLoader.GetLevelEnemyData(level)!.RecCombat);
            var loadout = $"power {PlaneController.Ins.TotalCombat, 6}  plane {PlaneController.Ins.UsingPlane.Data.Id}";
            game.StartBattle(level);
            var fight = Fight.Fly(game, aptitude);
            if (fight.Won)
            {
                // Only a won battle waits for its result screen, and the stars are read after
                // that.
                game.WaitForScreen(nameof(OverDialog), 30);
                game.Wait(3);
            }
            var stars = GameData.Ins.GetLevelStar(level);
            return ($"level {level, 3}  {loadout}  {fight}  stars {stars}", new(level, fight, stars));
        }
        catch (DriverException failure)
        {
            // A driver failure costs only its own sortie: it becomes a row with null, which Run
            // counts.
            return ($"level {level, 3}  FAILED. {failure.Message}", null);
        }
    }

    private sealed record Sortie(int Level, Fight Fight, int Stars);
}
