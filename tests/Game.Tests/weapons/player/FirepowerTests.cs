namespace Emberwing.Tests;

public sealed class FirepowerTests
{
    /// <summary>How a typical battle's seconds fall on weapon levels 1 to 5.</summary>
    private static readonly double[] SecondsAtLevel = [10, 15, 20, 40, 15];

    [Theory]
    [InlineData(1001)]
    [InlineData(4001)]
    [InlineData(5001)]
    public void A_better_item_lands_more_damage_over_a_battle(int firstItem)
    {
        using var game = new GameDriver();
        var landed = Enumerable.Range(firstItem, 8).Select(item => DamageOverABattle(game, item)).ToList();

        Assert.Equal(landed.Order(), landed);
    }

    [Fact]
    public void Steady_fire_allocates_next_to_nothing()
    {
        using var game = new GameDriver();
        var range = new FiringRange(game);
        var silent = BytesOverTenSeconds(game);
        foreach (var item in (int[])[1008, 4007, 5008])
            range.Fire(item, Weapon.TopLevel);
        game.Wait(10);

        // Some 1,500 shots.
        Assert.InRange(BytesOverTenSeconds(game) - silent, long.MinValue, 8000);
    }

    private static double DamageOverABattle(GameDriver game, int item) =>
        SecondsAtLevel.Select((seconds, i) => seconds * LandedFire.Measure(game, item, i + 1, seconds).Damage).Sum();

    private static long BytesOverTenSeconds(GameDriver game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(10);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
