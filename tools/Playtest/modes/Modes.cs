/*
 * Measures how loadouts from several campaign levels fare outside the campaign. Run pairs each
 * level with each seed into sorties, then hands them to Workers once per boss kind and once more
 * for the endless runs. Each sortie builds its own GameDriver through Equipped and disposes it
 * when its flight is over. Challenges pairs a mode with a function that builds the boss only once
 * the loadout's power is known.
 */
namespace Emberwing.Playtest;

/// <summary>Flies the three modes with the loadouts of several campaign levels.</summary>
internal static class Modes
{
    private static readonly int[] Levels = [15, 40, 100, 200, 350, 500];
    private static readonly BossType[] DailyGrades = [BossType.Green, BossType.Red, BossType.Purple];

    public static bool Run(Arguments arguments)
    {
        var (aptitude, seeds) = (
            Fight.AptitudeOf(arguments),
            Enumerable.Range(arguments.Seed, arguments.Option("tries", 1))
        );
        // The level is added to a multiple of 1000 so that no two sorties share a seed: seed 3 at
        // level 40 gives 3040. This holds while the levels stay below 1000.
        var sorties = Levels
            .SelectMany(level => seeds.Select(seed => (Level: level, Seed: seed * 1000 + level)))
            .ToList();
        try
        {
            Console.WriteLine("Bosses that recommend just the loadout's power:");
            foreach (var (name, mode, summon) in Challenges())
            {
                var fights = Workers.InOrder(sorties, sortie => FightBoss(sortie, mode, summon, aptitude));
                Console.WriteLine($"{name, -12}  {Fight.Summary([.. fights])}");
            }
            foreach (var row in Workers.InOrder(sorties, sortie => RunEndless(sortie, aptitude)))
                Console.WriteLine(row);
            return true;
        }
        catch (AggregateException failures) when (failures.InnerException is DriverException failure)
        {
            Console.WriteLine($"FAILED. {failure.Message}");
            return false;
        }
    }

    private static IEnumerable<(string Name, GameMode Mode, Func<int, BossInfo> Summon)> Challenges()
    {
        foreach (var grade in DailyGrades)
            yield return ($"daily {grade}", GameMode.DailyCombat, power => Daily(grade, power));
        foreach (var rank in Enumerable.Range(0, AbyssTrailMod.BossesPerTrail))
            yield return ($"abyss {rank + 1}", GameMode.AbyssTrail, power => Abyss(rank, power));
    }

    private static BossInfo Daily(BossType type, int power)
    {
        var grade = GameData.GetConfig("BossInfos")[$"{type}"];
        // Dividing by the grade's rate sizes the boss from the loadout's power; the cast drops the
        // fraction.
        return new(grade, BossInfo.RandomBankEntry(), (int)(power / grade["RateVal"].AsFloat()), type);
    }

    private static BossInfo Abyss(int rank, int power)
    {
        var row = new AbyssBossData(Utils.GetLocalJson("AbyssBossData")[rank]);
        var drops = AbyssTrailMod.GetDropID(TrailType.MainPlaneRes, row);
        return new(row, BossInfo.RandomBankEntry(), (int)(power / row.RateVal), drops);
    }

    /// <summary>
    /// The driver comes first because the profile calls take no game and act on shared state. The
    /// caller owns the driver and must dispose it.
    /// </summary>
    private static GameDriver Equipped((int Level, int Seed) sortie)
    {
        var game = new GameDriver(new() { Seed = sortie.Seed });
        Profile.ReachLevel(sortie.Level);
        Profile.EquipFor(sortie.Level, Services.GameConfigLoader.GetLevelEnemyData(sortie.Level)!.RecCombat);
        return game;
    }

    private static Fight FightBoss((int, int) sortie, GameMode mode, Func<int, BossInfo> summon, Aptitude? aptitude)
    {
        using var game = Equipped(sortie);
        // The boss has to be in place before the battle is entered, and its power can be read only
        // after Equipped has fitted the plane.
        GameData.NowBossInfo = summon(PlaneController.Ins.TotalCombat);
        game.EnterBattle(mode);
        return Fight.Fly(game, aptitude);
    }

    private static string RunEndless((int Level, int Seed) sortie, Aptitude? aptitude)
    {
        using var game = Equipped(sortie);
        // Counts the endless floors whose level the loadout has reached, to set beside the floors
        // it really cleared.
        var matched = Services.GameConfigLoader.EndlessModeDatas.Values.Count(floor => floor.Level <= sortie.Level);
        game.EnterBattle(GameMode.EndlessMode);
        var seconds = EndlessRun.Fly(game, aptitude).Sum(floor => floor.Seconds);
        return $"endless with the loadout of level {sortie.Level, 3}: cleared {GameManager.Ins.EndlessFloorsCleared, 2} floors"
            + $" in {seconds / 60} minutes; it has the recommended power for {matched}";
    }
}
