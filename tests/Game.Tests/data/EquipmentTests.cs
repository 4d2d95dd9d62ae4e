/*
 * Checks the economy of equipment and pilots: what a step costs, when it is refused, what is taken
 * and what gain follows. The tests mostly set coins and items in the shared GameData to the exact
 * price or just short of it, call check and action on the game's own objects, and read the balance
 * back. Exact amounts matter, since a leftover or a shortfall of one reveals a wrong price.
 */
namespace Emberwing.Tests;

public sealed class EquipmentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each begins with a new game, its 500 coins and
    /// no diamonds.
    /// </summary>
    private readonly GameDriver game = new();

    private static GameData Profile => GameData.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_piece_climbs_to_the_top_level_through_its_advances_paying_each_price_exactly()
    {
        // From zero, each step is given just its price, so a balance of zero after it proves that
        // the price was taken in full.
        Profile.TotalCoin = 0;
        foreach (var piece in Enum.GetValues<ModuleType>().SelectMany(PlaneController.Ins.InfosOf))
        {
            var advancedRows = new List<int>();
            while (!piece.Data.MaxLevel)
            {
                var advance = piece.IsAdvance;
                var cost = advance ? piece.Data.AdvanceItems : piece.Data.NeedItems;
                cost.ForEach(item => Profile.ChangeItemAmount(item, add: true));
                Assert.Equal(OperateState.CanDo, piece.CheckUpgrade(advance));

                if (advance)
                    piece.Advance();
                else
                    piece.UpgradeLevel();

                Assert.All(cost, item => Assert.Equal(0, item.NowAmount));
                if (piece.AdvanceGain)
                    advancedRows.Add(piece.Data.Level);
            }
            // Rows flagged by AdvanceGain carry negative levels; each piece must pass these four
            // once, in this order.
            Assert.Equal([-10, -20, -30, -40], advancedRows);
        }
    }

    /// <summary>
    /// Items are checked in list order against 500 coins. 501 of 3001 fails on coins; 500 passes
    /// and the missing 3003 is named; with 3002 first, the diamonds are named though the coins fall
    /// short too.
    /// </summary>
    [Theory]
    [InlineData("[]", "[]", OperateState.CanDo)]
    [InlineData("[3001,3003]", "[501,5]", OperateState.CoinNotEnough)]
    [InlineData("[3001,3003]", "[500,5]", OperateState.ItemNotEnough)]
    [InlineData("[3002,3001]", "[1,501]", OperateState.RubyNotEnough)]
    public void An_upgrade_check_names_the_first_thing_lacking(string items, string amounts, OperateState expected)
    {
        var row = new WingmanData
        {
            Id = 5001,
            Level = 1,
            NeedItem = items,
            NeedItemAmount = amounts,
        };

        Assert.Equal(
            expected,
            new BaseInfo<WingmanData>(new Dictionary<int, WingmanData> { [1] = row }, new JNone()).CheckUpgrade(false)
        );
    }

    [Theory]
    [InlineData(UnlockOption.ByCoin, true, 0, 500)]
    [InlineData(UnlockOption.ByRuby, true, 500, 0)]
    [InlineData(UnlockOption.BySign, true, 500, 500)]
    [InlineData(UnlockOption.ByOwnDebris, true, 500, 500)]
    [InlineData(UnlockOption.ByBoss, false, 500, 500)]
    public void Only_coins_and_diamonds_are_taken_for_an_unlock_and_only_once(
        UnlockOption option,
        bool canUnlock,
        int coins,
        int diamonds
    )
    {
        var piece = PlaneController.Ins.PlaneInfos[1003];
        piece.Data.PlaneConfig["UnlockOption"] = (int)option;
        piece.Data.PlaneConfig["UnlockAmount"] = 501;
        Profile.TotalRuby = Profile.SignNum = 500;
        Profile.ChangeItemAmount(ItemType.Chip1003, 500);
        // The balances are all 500, so a price of 501 fails for each option and exactly 500 is
        // enough, save for ByBoss, which is refused even then.
        Assert.False(piece.CheckUnlock());
        piece.Data.PlaneConfig["UnlockAmount"] = 500;
        Assert.Equal(canUnlock, piece.CheckUnlock());

        // Called for ByBoss too, where nothing may be taken. The chips, item 31003, stay at 500
        // even where they are the condition.
        piece.Unlock();
        Assert.Equal((coins, diamonds, 500), (Profile.TotalCoin, Profile.TotalRuby, Profile.GetItemCount(31003)));

        Profile.TotalCoin = Profile.TotalRuby = 500;
        PlaneController.Ins.UnlockById(1003);
        Assert.Equal((500, 500), (Profile.TotalCoin, Profile.TotalRuby));
    }

    [Fact]
    public void The_current_pilot_raises_each_kind_by_its_own_gain_and_spare_pieces_count_as_highest_power()
    {
        var (loadout, pilot) = (PlaneController.Ins, Services.Driver.CurrentDriver);
        Assert.Equal((int)(10_000 * (1 + pilot.PlaneGain)), new PlaneData { Blood = 10_000 }.FBlood);
        Assert.Equal((int)(10_000 * (1 + pilot.ArmorGain)), new ArmorData { Life = 10_000 }.FLife);

        // The plane is unlocked but not equipped, so the highest power exceeds the current one by
        // just the swap of one plane for the other.
        loadout.UnlockById(1008);

        Assert.Equal(
            loadout.PlaneInfos[1008].Data.Combat - loadout.UsingPlane.Data.Combat,
            loadout.GetHighestCombat() - loadout.TotalCombat
        );
    }

    [Fact]
    public void A_pilots_advance_counts_its_chips_without_taking_them_and_delivers_the_gain_it_promised()
    {
        var pilot = Services.Driver.CurrentDriver;
        Profile.TotalCoin = pilot.UpgradeCost - 1;
        Assert.False(pilot.Upgrade());
        Profile.TotalCoin = 1_000_000;
        while (!pilot.NeedAdvance)
        {
            var next = pilot.NextScoreGain;
            Assert.True(pilot.Upgrade());
            Assert.Equal(next, pilot.ScoreGain);
        }
        // Read before the advance, after which the promised gain is the current one. No chips are
        // held yet, so the first try must fail.
        var (chips, promised) = (pilot.AdvanceCost, pilot.NextPlaneGain);
        Assert.False(pilot.Advance());

        Profile.ChangeItemAmount(chips, add: true);

        Assert.True(pilot.Advance());
        Assert.Equal(
            (10, false, promised, chips.Amount),
            (pilot.Level, pilot.NeedAdvance, pilot.PlaneGain, chips.NowAmount)
        );
    }

    [Fact]
    public void A_failed_skill_upgrade_costs_nothing_and_a_successful_one_reports_before_the_level_rises()
    {
        var failures = 0;
        foreach (var skill in Services.Driver.DriverInfos.Select(pilot => pilot.SkillInfo))
        {
            while (!skill.IsMaxLevel)
            {
                var (level, cost, reported) = (skill.Level, skill.UpgradeCost, 0);
                Assert.Equal(OperateState.ItemNotEnough, skill.Upgrade());
                Profile.ChangeItemAmount(cost, add: true);
                // Only one price has been given. If a failure took it, the next try would answer
                // ItemNotEnough, end the loop and leave the level unchanged.
                while (skill.Upgrade(() => reported = skill.Level) == OperateState.Fail)
                    failures++;
                Assert.Equal((level, level + 1, 0), (reported, skill.Level, cost.NowAmount));
            }
            Assert.Equal(skill.MaxDesc, skill.Desc);
        }
        // Without a single failure, the loops above would have shown nothing about what a failure
        // costs.
        Assert.NotEqual(0, failures);
    }
}
