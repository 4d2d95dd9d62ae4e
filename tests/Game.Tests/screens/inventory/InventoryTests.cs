/*
 * Drives the inventory screen through simulated taps and checks the item counts and coins that
 * sales and merges leave behind. OpenWith starts a game with the given stacks and opens the
 * screen, Tap presses named targets in order, and SlideTo pulls the amount slider to one end. Held
 * and Price read the live count and the configured sell price, so the expected totals follow the
 * item data. Selection is observed through the static PackageItem.LastSelectInfo, which is null
 * while nothing is selected.
 */
namespace Emberwing.Tests;

public class InventoryTests
{
    private const int DullCrystal = 3003;
    private const int ClearCrystal = 3006;
    private const int StarCrystal = 3015;
    private const int FusionChip = 3101;

    [Fact]
    public void A_sold_out_stack_leaves_the_list_and_cannot_be_sold_again()
    {
        using var game = OpenWith((DullCrystal, 5));
        // The final total of 500 starting coins plus five prices also proves that this first
        // Confirm, after minus, sold nothing.
        Tap(game, "Item3003", "Sell", "minus", "Confirm");
        Assert.True(game.Sees(LString.SELLITEMDIALOG_OKCLICK));

        SlideTo(game, end: 1);
        Tap(game, "Confirm", "Common_Ok");
        game.Wait(0.3);

        Assert.Equal((0, 500 + 5 * Price(DullCrystal)), (Held(DullCrystal), GameData.Ins.TotalCoin));
        Assert.Null(PackageItem.LastSelectInfo);
        Assert.Null(game.FindPressable("Sell"));
        Assert.True(game.Sees("PackageDialog_EmptyTip"));
    }

    /// <summary>
    /// The plus button has already raised the amount to 2, which is what empty or wordy input
    /// leaves in place. 9999999999 does not fit an int and is held to the stack of 20, while
    /// "&lt;b&gt;{0}1" keeps only its digits, 01, and sells 1.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("9999999999", 20)]
    [InlineData("", 2)]
    [InlineData("many", 2)]
    [InlineData("<b>{0}1", 1)]
    public void A_typed_number_is_held_to_the_stack_and_anything_else_is_ignored(string typed, int sold)
    {
        using var game = OpenWith((DullCrystal, 20));
        Tap(game, "Item3003", "Sell", "plus", "Amount");
        game.Type(typed);
        Assert.All(Scenes.FindAll<InputField>().Single().Text, character => Assert.True(char.IsAsciiDigit(character)));
        game.Tap("Confirm");

        Assert.Equal((20 - sold, 500 + sold * Price(DullCrystal)), (Held(DullCrystal), GameData.Ins.TotalCoin));
    }

    [Fact]
    public void A_sale_takes_no_more_than_its_price_can_count()
    {
        using var game = OpenWith((StarCrystal, int.MaxValue));
        // Starting from zero makes the final total equal to what this one sale paid.
        GameData.Ins.TotalCoin = 0;
        Tap(game, "Item3015", "Sell");
        SlideTo(game, end: 1);
        game.Tap("Confirm");

        Assert.True(GameData.Ins.TotalCoin > int.MaxValue / 2);
        // The cast to long comes before the multiplication, so the expected value cannot wrap for
        // a stack this large.
        Assert.Equal((long)(int.MaxValue - Held(StarCrystal)) * Price(StarCrystal), GameData.Ins.TotalCoin);
    }

    /// <summary>
    /// One merge takes three crystals and one chip. Ten crystals would allow three merges, but two
    /// chips allow only two, leaving 4 crystals, 0 chips and 2 made.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 2)]
    public void A_merge_makes_from_one_to_as_many_as_the_scarcer_ingredient_allows(int end, int made)
    {
        using var game = OpenWith((DullCrystal, 10), (FusionChip, 2));
        Tap(game, "Item3003", "Merge");
        SlideTo(game, end);
        Tap(game, "Confirm", "Common_Ok");

        Assert.Equal((10 - 3 * made, 2 - made, made), (Held(DullCrystal), Held(FusionChip), Held(ClearCrystal)));
        Assert.NotNull(game.FindPressable("Item3006"));
    }

    [Fact]
    public void A_refused_merge_says_why_and_changes_nothing()
    {
        // Nine star crystals are refused at the Merge button itself. Dull crystals get as far as
        // the dialog, where Confirm is refused for want of chips and the dialog stays open.
        using var game = OpenWith((DullCrystal, 10), (StarCrystal, 9));
        Tap(game, "Item3015", "Merge");
        Assert.True(game.Sees(LString.ITEMNOTENOUGH_MERGECLICK));

        Tap(game, "Item3003", "Merge", "plus", "Confirm");
        game.WaitUntil(() => game.Sees(LString.MERGEITEMDIALOG_OKCLICK));
        Assert.Equal(("MergeItemDialog", 10, 0), (game.TopScreen, Held(DullCrystal), Held(ClearCrystal)));
    }

    [Fact]
    public void A_tap_toggles_the_selection_except_on_currencies_and_a_long_press_opens_the_detail()
    {
        using var game = OpenWith((FusionChip, 1));
        Tap(game, "OtherTab", "Item3001");
        Assert.Null(PackageItem.LastSelectInfo);

        Tap(game, "MergeItemTab", "Item3101");
        game.Wait(1);
        Assert.NotNull(game.FindPressable("Sell"));
        Assert.Null(game.FindPressable("Merge"));
        game.Tap("Item3101");
        game.Wait(0.3);
        Assert.Null(game.FindPressable("Sell"));

        // The press is held for 0.6 seconds before release, and it must open the detail without
        // also counting as a tap that selects.
        game.PressAt(game.FindPressable("Item3101")!.Position);
        game.Wait(0.6);
        game.Release();
        Assert.NotNull(Scenes.Find<ItemDetail>());
        Assert.Null(PackageItem.LastSelectInfo);
    }

    private static GameDriver OpenWith(params (int Id, int Count)[] items)
    {
        var game = new GameDriver();
        Profile.ReachLevel(2);
        foreach (var (id, count) in items)
            GameData.Ins.ChangeItemAmount((ItemType)id, count);
        game.Tap("Inventory");
        return game;
    }

    private static void Tap(GameDriver game, params string[] targets) => Array.ForEach(targets, game.Tap);

    /// <summary>
    /// The end argument is a direction: 1 drags right to the maximum and -1 drags left to the
    /// minimum.
    /// </summary>
    private static void SlideTo(GameDriver game, int end)
    {
        game.Wait(0.4);
        var middle = game.FindPressable("Slider")!.Position;
        game.Drag(middle, middle + new Vector2(2.5f * end, 0));
    }

    private static int Held(int id) => GameData.Ins.GetItemCount(id);

    private static int Price(int id) => Services.Package.GetItemData((ItemType)id).SellPrice;
}
