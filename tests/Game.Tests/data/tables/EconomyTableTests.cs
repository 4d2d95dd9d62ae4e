/*
 * Checks that the shipped economy hangs together: item levels and prices, sources for everything
 * that is spent or unlocked, prize pools and boards, and the pace of the first chapter.
 * ShippedContent gathers the costs, rewards and equipment rows, and the tests compare these lists.
 * Most checks are set comparisons by item id, but the chapter 1 test plays the levels in order,
 * with a purse and a queue of rows for each starting item. The game must be loaded first, because
 * several checks also ask its services directly.
 */
namespace Emberwing.Tests;

public class EconomyTableTests
{
    /// <summary>
    /// The order matters: the chapter 1 test upgrades the first entry as the plane and the last as
    /// the wingman.
    /// </summary>
    private static readonly int[] Starters = [1001, 2001, 4001, 5001];

    [Fact]
    public void Every_item_climbs_to_level_50_with_costs_in_the_order_the_hangar_shows()
    {
        using var content = new ShippedContent();
        // Each tenth level below 50 has a second row with the level negated, so the sequence runs
        // 9, 10, -10, 11 and holds 54 entries.
        var levels = Enumerable
            .Range(1, 50)
            .SelectMany(level => level % 10 == 0 && level < 50 ? new[] { level, -level } : [level]);

        Assert.Equal(32, content.Equipment.Count);
        Assert.All(
            content.Equipment,
            rows =>
            {
                Assert.Equal(levels, rows.Select(row => row.Level));
                // Zipping the rows with themselves shifted by one pairs neighbours, so power must
                // rise at each step, including the one from 10 to -10.
                Assert.All(rows.Zip(rows.Skip(1)), step => Assert.True(step.Second.Combat > step.First.Combat));
                // The next id is taken as the next tier and compared row by row. A lookup gives an
                // empty sequence for an absent id, so an item without a successor has no pairs and
                // passes.
                Assert.All(
                    rows.Zip(content.Equipment[rows.Key + 1]),
                    tiers => Assert.True(tiers.Second.Combat > tiers.First.Combat)
                );
                Assert.Equal([10, 20, 30, 40], rows.Where(row => row.CanAdvance).Select(row => row.Level));
                // The list pattern demands exactly two costs, material before coins. The last row
                // is left out because nothing follows it.
                Assert.All(
                    rows.SkipLast(1),
                    row => Assert.True(row.NeedItems is [{ Quality: > 0 }, { Type: ItemType.Coin }])
                );
                // Here the order is reversed: rubies come first and the material second.
                Assert.All(
                    rows.Where(row => row.CanAdvance),
                    row => Assert.True(row.AdvanceItems is [{ Type: ItemType.Ruby }, { Quality: > 0 }])
                );
                Assert.Equal(rows.First() is ArmorData, rows.First().WeaponType == WeaponType.Other);
            }
        );
    }

    [Fact]
    public void Every_cost_and_reward_is_an_item_with_a_row()
    {
        using var content = new ShippedContent();
        // Equipment prizes are left out because their ids belong to the equipment tables, not to
        // the item rows checked below.
        var prizes = content.Prizes.Where(prize => !content.Equipment.Contains(prize.ItemId));

        Assert.All(
            content.Costs.Concat(content.CountedRewards).Concat(prizes).DistinctBy(item => (item.Type, item.Amount)),
            item =>
            {
                Assert.True(item.Amount > 0);
                Assert.True(Enum.IsDefined(item.Type));
                if (item.Type != ItemType.Strength)
                    Assert.NotNull(Services.Package.GetItemData(item.Type));
            }
        );
    }

    [Fact]
    public void Every_piece_of_equipment_every_pilot_and_every_cost_has_a_source()
    {
        using var content = new ShippedContent();
        var given = content.CountedRewards.Concat(content.Prizes).Select(item => item.ItemId).ToHashSet();

        Assert.Empty(content.Costs.Select(cost => cost.ItemId).Except(given));
        // An item's first row decides how it unlocks, and an option without its own arm fails. The
        // debris route looks for the id of the debris item, not of the equipment itself. The
        // message carries the id so that a failure names the item.
        Assert.All(
            content.Equipment.Select(rows => rows.First()),
            row =>
                Assert.True(
                    row.UnlockOption switch
                    {
                        UnlockOption.None => Starters.Contains(row.Id),
                        // Granting such an item as a prize would charge its price.
                        UnlockOption.ByCoin or UnlockOption.ByRuby => !Starters.Contains(row.Id)
                            && !given.Contains(row.Id),
                        UnlockOption.ByOwnDebris => given.Contains((int)Item.TypeByEquipmentID(row.Id)),
                        UnlockOption.BySign => row.UnlockAmount > 0,
                        UnlockOption.ByHunt => IsOnABoard("TreasureItems", row.Id),
                        UnlockOption.ByLucky => IsOnABoard("LuckySpin", row.Id),
                        // A boss's drop is only counted, so it cannot unlock anything.
                        _ => false,
                    },
                    $"{row.Id}"
                )
        );
        // One threshold is read for each ten levels that can be completed below the maximum: a
        // maximum of 50 would give 49 / 10 = 4, at indexes 0 to 3.
        Assert.All(
            Services.Driver.DriverInfos,
            pilot =>
            {
                // An advance only counts the shards, so a threshold that did not rise would be free.
                var thresholds = Enumerable
                    .Range(0, (MiscConfig.DriverMaxLevel - 1) / 10)
                    .Select(pilot.Data.AdvanceCost)
                    .ToList();
                // Equality with the sorted distinct list proves a strict rise: 10, 20, 20 shrinks
                // to 10, 20 and fails, and 10, 30, 20 is reordered and fails.
                Assert.Equal(thresholds.Distinct().Order(), thresholds);
            }
        );

        static bool IsOnABoard(string section, int id) =>
            ShippedContent.Section(section).SelectMany(board => board.AsArray()).Any(row => new Item(row).ItemId == id);
    }

    [Fact]
    public void Pools_fill_their_slots_and_hold_what_the_screens_promise()
    {
        using var content = new ShippedContent();

        Assert.All(content.CardPools, pool => Assert.Equal(5, Services.DropItems.GetItemsByDropID(pool, 5).Count));
        Assert.All(content.BossPools, pool => Assert.Equal(3, Services.DropItems.GetItemsByDropID(pool, 3).Count));
        Assert.All(content.Levels, level => Assert.Contains(level.RareItem, ItemsOf([level.WarehouseID])));
        // The check runs one way: each displayed id must be obtainable, but a reward may go
        // undisplayed.
        Assert.Empty(
            NumberList.Ints(MiscConfig.EndlessModeDisPlay).Except(content.EndlessRewards.Select(item => item.ItemId))
        );
        // Both sides are sequences, so the dialog must list the pools' items in pool order,
        // repeats included.
        Assert.All(content.AbyssTrials, trial => Assert.Equal(trial.Shown.OptInts(), ItemsOf(trial.Pools.OptInts())));
        Assert.All(
            content.DailyGrades,
            grade =>
                Assert.Equal(
                    grade["Rewards"].AsArray().Select(row => new Item(row).ItemId),
                    ItemsOf(grade["DropIds"].OptInts())
                )
        );

        static IEnumerable<int> ItemsOf(int[] pools) =>
            pools.SelectMany(ShippedContent.Pool).Select(item => item.ItemId);
    }

    [Theory]
    [InlineData("TreasureItems", 12)]
    [InlineData("LuckySpin", 6)]
    public void Each_board_fills_its_slots_covers_every_draw_and_has_a_rare_prize(string section, int slots)
    {
        using var content = new ShippedContent();

        Assert.All(
            ShippedContent.Section(section).Select(board => board.AsArray()),
            board =>
            {
                Assert.Equal(slots, board.Count);
                Assert.Equal(100, board.Sum(row => row["RandomVal"].AsInt()));
                // An equipment prize takes its quality from its first equipment row. For any other
                // id the lookup is empty, and the prize's own quality is used.
                Assert.Contains(
                    board.Select(row => new Item(row)),
                    prize =>
                        (content.Equipment[prize.ItemId].FirstOrDefault()?.Quality ?? prize.Quality) == Item.RareQuality
                );
            }
        );
    }

    [Fact]
    public void The_two_easy_objectives_alone_carry_a_new_player_through_chapter_1()
    {
        // A little under the coins picked up in the first level, which holds the fewest.
        const int CoinsPickedUp = 40;
        using var content = new ShippedContent();
        var purse = new Dictionary<ItemType, int> { [ItemType.Coin] = 500 };
        // The head of each queue is the row that the item is on now, and dequeuing it moves the
        // item to the next row.
        var loadout = Starters.Select(id => new Queue<BaseData>(content.Equipment[id])).ToArray();

        foreach (var level in content.Levels.Take(10))
        {
            // Power is checked before this level's income is added, so a level must be playable
            // with what the earlier ones paid for.
            Assert.True(loadout.Sum(rows => rows.Peek().Combat) >= 0.75 * level.RecCombat, $"Level {level.Level}");
            purse[ItemType.Coin] += CoinsPickedUp;
            // Only the first two objectives pay out, so the table must list the easy ones first.
            foreach (var task in level.LevelTask.Take(2))
                purse[task.Reward.Type] = purse.GetValueOrDefault(task.Reward.Type) + task.Reward.Amount;

            if (level.Level == 1)
                Assert.True(TryUpgrade(loadout[0]) && TryUpgrade(loadout[^1]), "The guide upgrades plane and wingman.");
            // Any stops at the first item that can be upgraded, then the loop sorts again. With
            // levels 3, 1, 2, 2 it tries the 1 first and turns to a 2 only if that is too dear. It
            // ends when nothing is affordable.
            while (loadout.OrderBy(rows => rows.Peek().Level).Any(TryUpgrade)) { }
        }

        bool TryUpgrade(Queue<BaseData> rows)
        {
            // Each cost is checked before anything is paid, so a refused upgrade leaves the purse
            // untouched. An item type not yet earned counts as zero.
            if (rows.Peek().NeedItems.Any(cost => purse.GetValueOrDefault(cost.Type) < cost.Amount))
                return false;
            // The price of a step stands on the row being left, so the dequeued row is the one to
            // pay for.
            rows.Dequeue().NeedItems.ForEach(cost => purse[cost.Type] -= cost.Amount);
            return true;
        }
    }

    [Fact]
    public void The_best_loadout_reaches_the_power_that_the_last_level_recommends()
    {
        using var content = new ShippedContent();

        // The strongest row of each module type is summed, as one item of each kind is worn at a
        // time.
        var best = content
            .Equipment.SelectMany(rows => rows)
            .GroupBy(row => row.ModuleType)
            .Sum(kind => kind.Max(row => row.Combat));

        // With a best total of 10000, the last level may recommend from 8000 to 10000.
        Assert.InRange(content.Levels[^1].RecCombat, 0.8 * best, best);
    }
}
