/*
 * Covers what enemies and bosses drop, how pickups vanish or are fetched, and how the top weapon
 * level runs out. The constructor starts an empty battle for each test. Odds are tested by calling
 * DropManager many times and counting the ItemBuff objects lying in the scene, so the counts must
 * be taken before the game steps on. The other tests spawn pickups themselves with Drop(), or with
 * Collect(), which puts them right on the plane.
 */
using System.Globalization;

namespace Emberwing.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly GameDriver game = new();

    public PickupTests() => game.StartEmptyBattle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Enemies_drop_at_their_odds_and_at_most_one_weapon_in_four_seconds()
    {
        const int Rolls = 3000;
        var enemy = game.PlaceEnemy(new(2.5f, 9));
        int Count(BuffType type) => Scenes.FindAll<ItemBuff>().Count(pickup => pickup.type == type);

        // No game time passes in this loop, so all rolls fall inside one four second lock and a
        // single weapon may appear.
        for (var i = 0; i < Rolls; i++)
            DropManager.Ins.DropItem(enemy);
        // The range lies around the share of 0.217, which makes 651 coins in 3000 rolls.
        Assert.InRange(Count(BuffType.Add_Coin), 0.19 * Rolls, 0.245 * Rolls);
        Assert.InRange(Count(BuffType.Magnet), 8, 40);
        Assert.Equal(1, Count(BuffType.Up_Weapon));

        // The old pickups must go first, or the weapon already lying there would be counted again.
        Scenes.FindAll<ItemBuff>().ForEach(pickup => pickup.Owner.Destroy());
        game.Wait(4);
        // At a share of 0.1225 a hundred rolls miss the weapon about twice in a million runs, so
        // exactly one is a fair demand.
        for (var i = 0; i < 100; i++)
            DropManager.Ins.DropItem(enemy);
        Assert.Equal(1, Count(BuffType.Up_Weapon));
    }

    /// <summary>Each kind's share of the rolls; an enemy's weapon lock is lifted before each of its rolls.</summary>
    [Theory]
    [InlineData(false, 20_000, "Up_HP 0.0035, Magnet 0.007, Up_Weapon 0.1225, Add_Coin 0.217")]
    [InlineData(true, 100_000, "Up_HP 0.25, Magnet 0.05, Up_Weapon 0.70")]
    public void Each_band_of_the_roll_drops_its_kind_at_its_share(bool boss, int rolls, string shares)
    {
        // One enemy or boss is made here and reused for all rolls.
        Action roll = boss ? Boss(game.CallBoss()) : Enemy(game.PlaceEnemy(new(2.5f, 9)));
        var expected = shares
            .Split(", ")
            .Select(entry => entry.Split(' '))
            .ToDictionary(
                entry => Enum.Parse<BuffType>(entry[0]),
                entry => double.Parse(entry[1], CultureInfo.InvariantCulture)
            );

        var counts = CountDrops(rolls, roll);

        // Five standard deviations either way: wide enough for chance, and for the boss narrow enough to catch a band
        // one number wider or narrower.
        foreach (var type in Enum.GetValues<BuffType>())
        {
            var share = expected.GetValueOrDefault(type);
            // For a boss's Up_HP this is 5 × √(100000 × 0.25 × 0.75), about 685 either side of
            // 25000. A kind that is not listed has share 0 and spread 0, so a single drop of it
            // fails the test.
            var spread = 5 * Math.Sqrt(rolls * share * (1 - share));
            Assert.True(
                Math.Abs(counts.GetValueOrDefault(type) - rolls * share) <= spread,
                $"{type}: {counts.GetValueOrDefault(type)} in {rolls} rolls, expected {rolls * share} ± {spread:0}"
            );
        }

        static Action Enemy(Enemy enemy) =>
            () =>
            {
                DropManager.Ins.ResetWeaponDrop();
                DropManager.Ins.DropItem(enemy);
            };

        static Action Boss(Boss boss) => () => DropManager.Ins.JustDropFromBoss(boss);
    }

    [Fact]
    public void A_missed_pickup_sinks_away_and_the_magnet_fetches_the_rest()
    {
        Drop(BuffType.Add_Coin, new(2.5f, -3.5f));
        game.WaitUntil(() => DropManager.Ins.dropItemsCount == 0, 2);

        Collect(BuffType.Magnet);
        Drop(BuffType.Add_Coin, new(2.5f, 4));
        Drop(BuffType.Diamond, new(-2.5f, 4));
        game.Wait(2.5);
        Assert.Equal((4, 1), (GameManager.Ins.coinTotalGet, GameManager.Ins.diamond));

        // The magnet's collecting state lasts beyond the fetch but has to end by itself.
        game.WaitUntil(() => !GameManager.Ins.startCollectAllCoin, 12);
    }

    [Fact]
    public void The_top_weapon_level_runs_out_unless_another_pickup_renews_it()
    {
        int Level() => Player.Ins.weaponController.mainWeaponController.Owner.GetInChildren<Weapon>()!.Level;

        for (var i = 0; i < 4; i++)
            Collect(BuffType.Up_Weapon);
        game.Wait(4);
        Assert.True(Player.Ins.mainPlane.GetInChildren<Animator>()!.GetBool("Rage"));

        // The renewal comes 4 seconds after the fourth pickup. Level 5 still standing 4.5 seconds
        // later shows that the time starts over, and the further second takes it past its end.
        Collect(BuffType.Up_Weapon);
        game.Wait(4.5);
        Assert.Equal(5, Level());

        game.Wait(1);
        Assert.Equal((4, 4), (Level(), PlayerBuffManager.Ins.currentLevel));
        Assert.False(PlayerBuffManager.Ins.bulletBuffObj.Owner.IsActive);
    }

    /// <summary>Rolls in batches, and counts and clears the pickups of each batch before they can move.</summary>
    private Dictionary<BuffType, int> CountDrops(int rolls, Action roll)
    {
        // Batches are rolled whole, so the number of rolls should be a multiple of 1000: asking
        // for 1500 would roll 2000 and spoil the shares.
        const int Batch = 1000;
        Dictionary<BuffType, int> counts = [];
        for (var done = 0; done < rolls; done += Batch)
        {
            for (var i = 0; i < Batch; i++)
                roll();
            foreach (var pickup in Scenes.FindAll<ItemBuff>())
            {
                counts[pickup.type] = counts.GetValueOrDefault(pickup.type) + 1;
                pickup.Owner.Destroy();
            }
            game.Step();
        }
        return counts;
    }

    private static void Drop(BuffType type, Vector2 position) => PickupTemplates.Drops[type].Spawn(position);

    private void Collect(BuffType type)
    {
        Drop(type, Player.Ins.Owner.Position);
        // The steps give the plane's contact with the pickup time to be handled before the caller
        // looks.
        game.Step(2);
    }
}
