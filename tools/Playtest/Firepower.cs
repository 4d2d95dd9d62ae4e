/*
 * Prints two tables from one seeded game. For the first, LandedFire measures each item at each
 * level against a practice target. For the second, SkillShare equips each plane in turn and has it
 * cast its skill once at a boss.
 */
namespace Emberwing.Playtest;

/// <summary>
/// Prints the hits a second that each weapon lands at levels 1 to 5, for the tables' weapon rates, and what each
/// plane's ultimate skill does to a boss.
/// </summary>
internal static class Firepower
{
    private const double Seconds = 120;
    private const double LongestCast = 10;

    /// <summary>The items that carry a weapon: planes, second weapons and wingmen.</summary>
    public static IEnumerable<int> Items => ((int[])[1001, 4001, 5001]).SelectMany(first => Enumerable.Range(first, 8));

    public static bool Run(Arguments arguments)
    {
        using var game = new GameDriver(new() { Seed = arguments.Seed });
        Console.WriteLine("item   hits a second at levels 1 to 5    damage a second at levels 1 to 5  attack");
        foreach (var item in Items)
        {
            // Range takes a count as its second argument, so the levels end at TopLevel only while
            // LowestLevel is 1.
            var levels = Enumerable
                .Range(Weapon.LowestLevel, Weapon.TopLevel)
                .Select(level => LandedFire.Measure(game, item, level, Seconds))
                .ToList();
            var hits = string.Concat(levels.Select(fire => $"{fire.Hits, 7:0.00}"));
            var damage = string.Concat(levels.Select(fire => $"{fire.Damage, 7:0}"));
            var row = PlaneController.Ins.GetInfoById(item)!.Data;
            Console.WriteLine($"{item}{hits} {damage} {row.ShowHarm(row.ModuleType), 7}");
        }

        Console.WriteLine("plane  skill  the share that one cast takes of the hardest daily boss");
        foreach (var plane in Items.Take(8))
        {
            // This must come before the next line, since it equips the plane whose SkillId is read
            // there through UsingPlane.
            var share = SkillShare(game, plane);
            Console.WriteLine($"{plane}   {PlaneController.Ins.UsingPlane.Data.SkillId}   {share:0%}");
        }
        return true;
    }

    private static double SkillShare(GameDriver game, int plane)
    {
        // Plane 1003 leaves 3, so each kind gets its own number 3; this loadout sets the
        // TotalCombat that goes into the boss's life.
        foreach (var kind in Profile.Kinds)
            Profile.Equip((int)kind * 1000 + plane % 1000);
        var grade = GameData.GetConfig("BossInfos")[nameof(BossType.Purple)];
        var power = PlaneController.Ins.TotalCombat;
        var life = new BossInfo(grade, BossInfo.RandomBankEntry(), power, BossType.Purple).BossLife;
        var boss = game.CallBoss();
        boss.curLife = boss.Life = life;
        Player.Ins.StopShoot();
        Player.Ins.defenseTimes = int.MaxValue;
        game.Wait(2);
        // Refills what the boss lost during the wait, so that the share counts from the cast. With
        // 2000 life and 1500 left, it is 0.25, printed as 25%.
        boss.curLife = life;
        SkillController.Ins.UsingSkill();
        game.Wait(LongestCast);
        return 1 - boss.curLife / life;
    }
}
