/*
 * Compares weapons by the damage they land, by the attack figure they show and by the memory that
 * their fire allocates. Items come in families of eight consecutive numbers, listed from worst to
 * best, and the tests rely on that order. LandedFire measures one item at one level;
 * DamageOverABattle weights such measurements by the time a battle spends at each level.
 */
namespace Emberwing.Tests;

public sealed class FirepowerTests
{
    /// <summary>How a typical battle's seconds fall on weapon levels 1 to 5.</summary>
    private static readonly double[] SecondsAtLevel = [10, 15, 20, 40, 15];

    /// <summary>As long as the playtest measures: a second weapon fires only once a second.</summary>
    private const double LevelSeconds = 120;

    [Theory]
    [InlineData(1001)]
    [InlineData(4001)]
    [InlineData(5001)]
    public void A_better_item_lands_more_damage_over_a_battle(int firstItem)
    {
        using var game = new GameDriver();
        var landed = Enumerable.Range(firstItem, 8).Select(item => DamageOverABattle(game, item)).ToList();

        // A list equal to its sorted self never falls, though equal neighbours pass.
        Assert.Equal(landed.Order(), landed);
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(4001)]
    [InlineData(5001)]
    public void A_better_item_shows_a_higher_attack(int firstItem)
    {
        // The figure counts one shot a volley: it flatters the beam, and leaves out the Thunderbird's arcs.
        int[] misread = [1003, 1007];
        using var game = new GameDriver();
        foreach (var level in (int[])[1, BaseData.TopLevel])
        {
            var shown = Enumerable.Range(firstItem, 8).Except(misread).Select(item => Attack(item, level)).ToList();
            Assert.Equal(shown.Order(), shown);
        }

        static int Attack(int item, int level)
        {
            // The row is read after equipping, so that the figure is taken with this item at this
            // level.
            Profile.Equip(item, level);
            var row = PlaneController.Ins.GetInfoById(item)!.Data;
            return row.ShowHarm(row.ModuleType);
        }
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(4001)]
    [InlineData(5001)]
    public void Every_level_of_every_weapon_lands_more_than_the_level_below(int firstItem)
    {
        using var game = new GameDriver();
        List<(int Item, int Level, double Below, double Damage)> weaker = [];
        foreach (var item in Enumerable.Range(firstItem, 8))
        {
            // The second argument of Range is a count, and index level - 1 below relies on the
            // lowest level being 1.
            var damage = Enumerable
                .Range(Weapon.LowestLevel, Weapon.TopLevel)
                .Select(level => LandedFire.Measure(game, item, level, LevelSeconds).Damage)
                .ToList();
            for (var level = 2; level <= Weapon.TopLevel; level++)
                if (damage[level - 1] <= damage[level - 2])
                    weaker.Add((item, level, damage[level - 2], damage[level - 1]));
        }

        Assert.Empty(weaker);
    }

    [Fact]
    public void Steady_fire_allocates_next_to_nothing()
    {
        using var game = new GameDriver();
        var range = new FiringRange(game);
        // Measured before any weapon is mounted, to be subtracted as the cost of the running game
        // alone.
        var silent = BytesOverTenSeconds(game);
        foreach (var item in (int[])[1008, 4007, 5008])
            range.Fire(item, Weapon.TopLevel);
        // Ten seconds of fire go unmeasured, so that one-time allocations at the start are not
        // charged to steady fire.
        game.Wait(10);

        // Some 1,500 shots.
        Assert.InRange(BytesOverTenSeconds(game) - silent, long.MinValue, 8000);
    }

    private static double DamageOverABattle(GameDriver game, int item) =>
        SecondsAtLevel.Select((seconds, i) => seconds * LandedFire.Measure(game, item, i + 1, seconds).Damage).Sum();

    private static long BytesOverTenSeconds(GameDriver game)
    {
        // The counter covers the calling thread alone and only grows, so the difference is what
        // the ten seconds allocated there.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(10);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
