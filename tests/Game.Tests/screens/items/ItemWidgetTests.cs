/*
 * Checks the widgets that display items: reward cells, cost labels, detail screens, the reward
 * dialog and the tip. Cells and tips are reused for one item after another, so several tests show
 * different items in the same object and look for leftovers. The reward dialog also changes the
 * player's holdings, which is why its test compares them before and after it closes.
 */
namespace Emberwing.Tests;

public sealed class ItemWidgetTests
{
    private const int Chip = 31002;
    private const int Plane = 1002;
    private const int GradeThree = 3011;
    private const int GradeFour = 3012;

    [Fact]
    public void A_reused_reward_cell_keeps_nothing_of_its_last_item()
    {
        using var game = new GameDriver();
        var cell = ItemCell.Reward(200);
        (int Id, int Amount, string Text, bool Shrunk, bool Sheen)[] rewards =
        [
            (Chip, 2, "x2", true, true),
            (GradeThree, 1500, "x1500", false, false),
            (GradeFour, 7, "x7", false, true),
            (Plane, 1, "x1", true, false),
            ((int)ItemType.Coin, 1500, "x1.50K", false, false),
        ];

        // All rows go through the same cell, and neighbouring rows differ in scale or sheen, so a
        // state that is not reset shows up in the next row. The plane is shrunk like the chip but
        // must not show the chip marker, and 1500 is abbreviated only for coins.
        foreach (var (id, amount, text, shrunk, sheen) in rewards)
        {
            cell.SetItem(new(id, amount));

            Assert.Equal(shrunk ? cell.chipScale : Vector2.One, cell.icon.Owner.LocalScale);
            Assert.Equal((text, id == Chip), (cell.amountText!.Text, cell.chipObj.ActiveSelf));
            Assert.Equal(sheen, cell.quality.HasSheen);
        }
    }

    [Theory]
    [InlineData(4, "<color=red>x4/5</color>", "<color=#FE7F7F>4</color>/5", false)]
    [InlineData(5, "<color=#23D511>x5/5</color>", "<color=#23D511>5</color>/5", true)]
    public void Costs_turn_green_once_they_are_covered(int held, string onIcon, string onButton, bool covered)
    {
        using var game = new GameDriver();
        var cost = new Item(GradeFour, 5);
        GameData.Ins.ChangeItemAmount(cost.Type, held);
        var (icon, button, line) = (ItemCell.Needed(200), ItemCell.ButtonCost(), ItemCell.Cost());

        // The three styles colour differently: the icon wraps the whole text in a colour tag, the
        // button wraps only the held number, and the line sets the label's own colour. Holding
        // exactly the cost, 5 of 5, already counts as covered.
        icon.SetItem(cost);
        button.SetBtn(cost);
        line.SetItem(cost, showNow: true);

        Assert.Equal((onIcon, onButton), (icon.amount!.Text, button.amountText.Text));
        Assert.Equal(($" {held}/5", covered ? Color.Green : Color.Red), (line.amount.Text, line.amount.Color));
    }

    [Theory]
    [InlineData((int)ItemType.Coin, nameof(SimpleItemDetail))]
    [InlineData((int)ItemType.Ruby, nameof(SimpleItemDetail))]
    [InlineData(Plane, nameof(SimpleItemDetail))]
    [InlineData(Chip, nameof(ItemDetail))]
    [InlineData(GradeThree, nameof(ItemDetail))]
    public void Only_what_levels_can_drop_has_a_detail_with_levels(int id, string screen)
    {
        using var game = new GameDriver();

        ShowItemInfo.ShowItemDetail(id);
        game.Wait(0.5);

        Assert.Equal(screen, game.TopScreen);
        // The amount of 0 is irrelevant here, because only the description is read from this item.
        Assert.True(game.Sees(new GeneralItem(id, 0).Detail));
    }

    [Fact]
    public void Rewards_are_granted_as_their_dialog_opens_and_not_again_when_it_closes()
    {
        using var game = new GameDriver();
        const int PrizePlane = 1008;
        var data = GameData.Ins;
        var expected = (data.TotalCoin + 3000, data.TotalRuby + 30, 2, true);
        (int, int, int, bool) Held() =>
            (
                data.TotalCoin,
                data.TotalRuby,
                new Item(Chip, 0).NowAmount,
                PlaneController.Ins.PlaneInfos[PrizePlane].IsUnlock
            );

        GetItemDialog.Show([new(ItemType.Coin, 3000), new(ItemType.Ruby, 30), new(Chip, 2), new(PrizePlane, 1)]);
        // Nothing has been tapped yet, so the grant must come from Show itself. The same
        // comparison after the tap would fail if closing paid again.
        Assert.Equal(expected, Held());

        game.Tap(LString.Common_Ok);
        Assert.Equal(expected, Held());
        Assert.True(HomeController.IsInFront);
    }

    [Fact]
    public void The_tip_stays_on_the_screen_and_is_reused()
    {
        using var game = new GameDriver();

        // The position lies far to the left, and the tip must end up at a local X of -300 instead
        // of following it. Finding a single tip with the second item's name shows that the first
        // one was reused and refilled.
        ItemTip.Show(Chip, new(-20, 0));
        ItemTip.Close();
        ItemTip.Show((int)ItemType.Strength, new(-20, 0));
        game.Wait(0.5);

        var tip = Assert.Single(Scenes.FindAll<ItemTip>());
        Assert.Equal((new Item(ItemType.Strength, 0).Name, -300), (tip.title.Text, tip.Owner.LocalPosition.X));
    }
}
