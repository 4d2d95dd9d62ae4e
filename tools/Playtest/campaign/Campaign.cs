namespace Emberwing.Playtest;

/// <summary>Flies campaign levels, each in a fresh game with a share of its recommended power.</summary>
internal static class Campaign
{
    public static bool Run(Arguments arguments)
    {
        var (first, last) = arguments.Pair("levels", '-', "1-10");
        if (first < 1 || last < first || last > GameData.LastLevel)
            throw new UsageException($"The levels are 1 to {GameData.LastLevel}.");
        var (power, steer) = (arguments.Option("power", 1.0), arguments.Option("steer", true));

        List<Fight?> fights = [];
        foreach (
            var (row, fight) in Workers.InOrder(
                Enumerable.Range(first, last - first + 1),
                level => Play(level, power, steer, arguments.Seed)
            )
        )
        {
            Console.WriteLine(row);
            fights.Add(fight);
        }

        var won = fights.OfType<Fight>().Where(fight => fight.Won).ToList();
        var failed = fights.Count(fight => fight is null);
        Console.WriteLine(
            $"Won {won.Count} of {fights.Count} ({(double)won.Count / fights.Count:0.0%}); {failed} failed."
        );
        Console.WriteLine($"Seconds a won level: {Spread.Of(won.Select(fight => (double)fight.Seconds))}");
        Console.WriteLine(
            $"Seconds a boss: {Spread.Of(won.Where(fight => fight.BossSeconds > 0).Select(fight => (double)fight.BossSeconds))}"
        );
        return failed == 0;
    }

    private static (string Row, Fight? Fight) Play(int level, double power, bool steer, int seed)
    {
        try
        {
            using var game = new GameDriver(new() { Seed = seed * 1000 + level });
            Profile.ReachLevel(level);
            Profile.EquipFor(level, power * Services.GameConfigLoader.GetLevelEnemyData(level)!.RecCombat);
            var loadout = $"power {PlaneController.Ins.TotalCombat, 6}";
            game.StartBattle(level);
            var fight = Fight.Fly(game, steer);
            game.WaitForScreen("OverDialog", 30);
            game.Wait(3);
            return ($"level {level, 3}  {loadout}  {fight}  stars {GameData.Ins.GetLevelStar(level)}", fight);
        }
        catch (DriverException failure)
        {
            return ($"level {level, 3}  FAILED. {failure.Message}", null);
        }
    }
}
