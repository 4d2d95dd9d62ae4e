/*
 * Checks the rules that GameData and its helpers keep for counts, stamina, stars, advertisements,
 * the inventory and merging. The test framework creates the class anew for each test, so each has
 * its own game with a new player's defaults and disposes of it afterwards.
 */
namespace Emberwing.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Counts_stop_at_the_largest_integer_and_at_zero()
    {
        foreach (var type in new[] { ItemType.Coin, ItemType.Ruby, ItemType.Strength, ItemType.Spar1 })
        {
            GameData.Ins.ChangeItemAmount(type, int.MaxValue);
            GameData.Ins.ChangeItemAmount(type, 1000);
            Assert.Equal(int.MaxValue, GameData.Ins.GetItemCount(type));
        }
        foreach (var type in new[] { ItemType.Coin, ItemType.Ruby, ItemType.Spar1 })
        {
            // The count stands at int.MaxValue, so adding int.MinValue gives -1, which has to end
            // as 0.
            GameData.Ins.ChangeItemAmount(type, int.MinValue);
            Assert.Equal(0, GameData.Ins.GetItemCount(type));
        }
    }

    /// <summary>
    /// A point takes 180 seconds. 400 seconds are two points and 40 seconds over, so 25 becomes 27
    /// with 140 to go. Recovery stops at 30, but 45 is not cut down to it. A stamp in the future
    /// earns nothing and starts a full 180 seconds.
    /// </summary>
    [Theory]
    [InlineData(25, 400, 27, 140)]
    [InlineData(25, 179, 25, 1)]
    [InlineData(0, 1_000_000, 30, 0)]
    [InlineData(45, 400, 45, 0)]
    [InlineData(25, -300_000, 25, 180)] // More than three days ahead.
    public void Stamina_catches_up_from_its_stamp(int stamina, int secondsAgo, int expected, int secondsToNext)
    {
        GameData.Ins.RestStrength = stamina;
        PlayerPrefsAES.SetLong(Defines.LastRecoverTime, TimeUtil.Timestamp - secondsAgo);

        // The order in the tuple matters: AddRecoverLevel changes RestStrength, which is read
        // after it.
        Assert.Equal((secondsToNext, expected), (Stamina.AddRecoverLevel(), GameData.Ins.RestStrength));
        Assert.True(PlayerPrefsAES.GetLong(Defines.LastRecoverTime, 0) <= TimeUtil.Timestamp);
    }

    [Fact]
    public void Campaign_progress_keeps_the_best_stars_and_ends_at_the_last_level()
    {
        var profile = GameData.Ins;
        profile.SetLevelStar(15, 3);
        profile.SetLevelStar(15, 2);
        // The three stars are stored, but the chapter does not count them while level 15 is still
        // locked; they appear below once it is unlocked.
        Assert.Equal(0, new ChapterInfo(2).StarNum);

        profile.UnlockLevel = 500;
        profile.UnlockLevel = 501;

        Assert.Equal((500, 3), (profile.UnlockLevel, new ChapterInfo(2).StarNum));
        Assert.Equal(499, Services.LeaderBoard.GetMyValue(LeaderBoardType.Explore, false));
    }

    [Fact]
    public void Interstitials_are_paced_by_the_remote_configuration()
    {
        Assert.True(GameData.Ins.CanShowInter("win"));

        Client.Ins.Config.UpdateServerConfig(JObject.Parse("""{"InterAd":{"win":3}}"""));

        // With a pace of 3, the third call is the one that may show an advertisement, and the
        // count then starts again. "lose" is not configured and first succeeds at its tenth call.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => GameData.Ins.CanShowInter("win")));
        Assert.Equal(10, Enumerable.Range(1, 20).First(_ => GameData.Ins.CanShowInter("lose")));
    }

    [Fact]
    public void The_inventory_lists_only_what_is_held()
    {
        // A new player has 500 coins, so taking 700 leaves 0 and coins drop out of the list.
        GameData.Ins.ChangeCoin(-700);
        GameData.Ins.ChangeRuby(5);

        var entry = Assert.Single(Services.Package.GetPackageList(PackageType.Other));
        Assert.Equal((ItemType.Ruby, 5), (entry.Item.Type, entry.Item.Amount));
    }

    [Fact]
    public void A_merge_takes_its_ingredients_only_when_all_are_held()
    {
        var recipe = new ItemData(
            JObject.OptParse(
                """{"Type":3006,"SellPrice":1,"MergeItem1":3101,"MergeAmount1":3,"MergeItem2":3201,"MergeAmount2":1}"""
            )
        );
        GameData.Ins.ChangeItemAmount(ItemType.MergeChip1, 10);
        GameData.Ins.ChangeItemAmount(ItemType.MergeDrawing1, 2);

        // Ten chips are enough for three merges, but two drawings only for two, and the smaller
        // number counts.
        Assert.Equal(2, recipe.CanMergeMaxAmount);
        // Three would pass for the chips and fail for the drawings; int.MaxValue times 3 does not
        // fit an integer. The amounts left below, 10 - 6 = 4 and 2 - 2 = 0, also show that no
        // refused merge took anything.
        Assert.All([3, 0, -1, int.MaxValue], amount => Assert.False(recipe.Merge(amount)));
        Assert.True(recipe.Merge(2));
        Assert.Equal((4, 0), (recipe.MergeItem1!.NowAmount, recipe.MergeItem2!.NowAmount));
    }
}
