/*
 * Turns a range of seeds into independent monkey runs and reports which passed. Each seed settles
 * the kind of player, the language and the monkey's random choices, so a failing run can be asked
 * for again by its seed. Play builds the game, watchdog and monkey for one seed and turns an
 * exception into a failed report instead of letting it escape. Run prints the reports, then
 * compares the screens reached with the templates that count as screens.
 */
namespace Emberwing.Playtest;

/// <summary>Lets a monkey loose on a fresh game for each seed, and sums up what they reached and broke.</summary>
internal static class MonkeyRuns
{
    /// <summary>
    /// The seed picks an entry by its position, so reordering or adding players changes what each
    /// seed plays. A null Prepare means a new player with an untouched profile.
    /// </summary>
    private static readonly (string Name, Action? Prepare)[] Players =
    [
        ("late-game", LateGame),
        ("new", null),
        ("veteran", Profile.Veteran),
        ("penniless", Penniless),
        ("outgunned", Outgunned),
    ];

    public static bool Run(Arguments arguments)
    {
        var (minutes, seeds) = (arguments.Option("minutes", 10.0), arguments.Option("seeds", 1));
        var trailLength = arguments.Option("trail", 30);
        var drawEvery = arguments.Option("draw-every", 0);
        // A negative seed would give a negative index into Players. Zero is allowed for the seed,
        // and for drawEvery, where it turns regular drawing off.
        if (minutes <= 0 || seeds < 1 || arguments.Seed < 0 || drawEvery < 0)
            throw new UsageException("The minutes and the seeds must be positive.");

        SortedSet<string> reached = [];
        var failed = 0;
        foreach (
            var run in Workers.InOrder(
                Enumerable.Range(arguments.Seed, seeds),
                seed => Play(seed, minutes, trailLength, drawEvery)
            )
        )
        {
            Console.WriteLine(run.Report);
            reached.UnionWith(run.Screens);
            failed += run.Passed ? 0 : 1;
        }

        var screens = EmberwingApp.Templates.All.Where(IsScreen).Select(template => template.Name);
        Console.WriteLine($"Reached: {string.Join(", ", reached)}.");
        Console.WriteLine($"Not reached: {string.Join(", ", screens.Except(reached).Order())}.");
        Console.WriteLine($"{seeds - failed} of {seeds} seeds passed {minutes} game minutes each.");
        return failed == 0;
    }

    private static bool IsScreen(Template template) =>
        template.Path.StartsWith("Guide/", StringComparison.Ordinal)
        || template.Name.EndsWith("Dialog", StringComparison.Ordinal);

    private static (string Report, bool Passed, IEnumerable<string> Screens) Play(
        int seed,
        double minutes,
        int trailLength,
        int drawEvery
    )
    {
        var (player, prepare) = Players[seed % Players.Length];
        // The language switches after each full round of players, so ten seeds in a row cover
        // every pairing. Seed 7 is 7 % 5 = 2, the veteran, and 7 / 5 = 1, which is odd and gives
        // zh; seed 12 is the veteran in en.
        var language = seed / Players.Length % 2 == 0 ? LanguageEnum.en : LanguageEnum.zh;
        var title = $"seed {seed, 4}  {player, -9} {language}";

        using var game = new GameDriver(
            new()
            {
                Seed = seed,
                Language = language,
                NewPlayer = prepare is null,
                SignedInToday = false,
            }
        );
        using var watch = new Watchdog(game, drawEvery);
        var monkey = new Monkey(game, watch, new Random(seed));
        try
        {
            if (prepare is not null)
            {
                prepare();
                // The monkey begins after a fresh start on the prepared profile, not in the
                // session that was running while it was changed.
                game.Restart();
            }
            monkey.Play(TimeSpan.FromMinutes(minutes));
            var atlas = string.Join(" · ", watch.AtlasReadings.Append(watch.AtlasReading));
            return ($"{title}  {monkey.Summary}\n    atlas: {atlas}", true, watch.Screens);
        }
        catch (Exception failure)
        {
            // A driver's message already describes the state, while any other exception is
            // reported with its stack trace.
            var reason = failure is DriverException ? failure.Message : failure.ToString();
            var trail = string.Join("\n    ", monkey.Trail.TakeLast(trailLength));
            return ($"{title}  FAILED at {watch.Played:h\\:mm\\:ss}. {reason}\n    {trail}", false, watch.Screens);
        }
    }

    private static void LateGame()
    {
        const int Level = GameData.LastLevel - 1;
        const int Fortune = 5000;
        Profile.ReachLevel(Level);
        Profile.EquipFor(Level, Services.GameConfigLoader.GetLevelEnemyData(Level)!.RecCombat);
        // Coins get 5000 * 5000 = 25,000,000, and each other balance gets 5000.
        foreach (var type in Watchdog.Balances)
            GameData.Ins.ChangeItemAmount(type, type == ItemType.Coin ? Fortune * Fortune : Fortune);
    }

    /// <summary>Has every mode open, and only the first plane to lose them with.</summary>
    private static void Outgunned()
    {
        Profile.ReachLevel(Rng.Range(20, 200));
        GameData.Ins.ChangeRuby(200);
    }

    /// <summary>Can afford nothing, and still has the first mode and every first-visit tip ahead.</summary>
    private static void Penniless()
    {
        Profile.EquipFor(MiscConfig.DailyCombatUnlock, power: 5000);
        GameData.Ins.UnlockLevel = Rng.Pick([
            MiscConfig.DailyCombatUnlock,
            MiscConfig.AbyssTrailUnlock,
            MiscConfig.EndlessUnlock,
            MiscConfig.EndlessUnlock + 1,
        ]);
        // Emptied last, so that nothing the steps above may have paid out is left to spend.
        GameData.Ins.TotalCoin = GameData.Ins.TotalRuby = 0;
    }
}
