namespace Emberwing.Playtest;

/// <summary>Prints the hits a second that each weapon lands at levels 1 to 5, for the tables' weapon rates.</summary>
internal static class Firepower
{
    private const double Seconds = 120;

    /// <summary>The items that carry a weapon: planes, second weapons and wingmen.</summary>
    public static IEnumerable<int> Items => ((int[])[1001, 4001, 5001]).SelectMany(first => Enumerable.Range(first, 8));

    public static bool Run(Arguments arguments)
    {
        using var game = new GameDriver(new() { Seed = arguments.Seed });
        Console.WriteLine("item   hits a second at levels 1 to 5    damage a second at levels 1 to 5");
        foreach (var item in Items)
        {
            var levels = Enumerable
                .Range(Weapon.LowestLevel, Weapon.TopLevel)
                .Select(level => LandedFire.Measure(game, item, level, Seconds))
                .ToList();
            var hits = string.Concat(levels.Select(fire => $"{fire.Hits, 7:0.00}"));
            var damage = string.Concat(levels.Select(fire => $"{fire.Damage, 7:0}"));
            Console.WriteLine($"{item}{hits} {damage}");
        }
        return true;
    }
}
