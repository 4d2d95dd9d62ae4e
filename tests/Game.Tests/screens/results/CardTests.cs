namespace Emberwing.Tests;

public class CardTests
{
    [Fact]
    public void Cards_cost_two_diamonds_more_each_and_grant_what_they_show()
    {
        using var game = new GameDriver();
        game.StartQuietBattle();
        OpenCardDialog.Show();
        var dialog = Scenes.Find<OpenCardDialog>()!;
        var preview = dialog.Cards.ToList();
        game.Wait(1);
        Assert.Null(game.FindPressable("Card 0"));
        game.WaitUntil(() => dialog.canClick);
        Assert.NotEqual(preview, dialog.Cards);
        Assert.True(preview.ToHashSet().SetEquals(dialog.Cards));

        foreach (var (index, card) in dialog.Cards.Index())
        {
            GameData.Ins.TotalRuby = 2 * index;
            var held = card.Type == ItemType.Ruby ? 0 : card.NowAmount;
            game.Tap($"Card {index}");
            Assert.Equal(held + card.Amount, card.NowAmount);
            Assert.Equal(card.Type == ItemType.Ruby ? card.Amount : 0, GameData.Ins.TotalRuby);
        }
        Assert.False(game.Sees(LString.OpenCardCost));
    }

    [Fact]
    public void A_card_that_cannot_be_paid_for_stays_down_at_the_same_price()
    {
        using var game = new GameDriver();
        game.StartQuietBattle();
        OpenCardDialog.Show();
        game.Tap("Card 0");

        GameData.Ins.TotalRuby = 1;
        game.Tap("Card 1");

        Assert.True(game.Sees(LString.NoEnoughDiamonds));
        Assert.Equal((1, "x2"), (GameData.Ins.TotalRuby, Scenes.Find<OpenCardDialog>()!.diamondText.Text));
        Assert.NotNull(game.FindPressable("Card 1"));
    }

    [Fact]
    public void The_lucky_reel_pays_the_factor_that_it_stops_on_and_cannot_be_left_meanwhile()
    {
        using var game = new GameDriver();
        game.StartQuietBattle();
        var coins = GameData.Ins.TotalCoin;
        GameManager.Ins.coinTotalGet = 100;
        LuckyPrizeDialog.Show();
        var reel = Scenes.Find<LuckyPrizeDialog>()!.content;

        game.Tap("LuckyPrize_Spin");
        game.Wait(6);
        game.Tap("close");
        game.WaitUntil(() => GameData.Ins.TotalCoin > coins);
        var shown = reel.GetAllInChildren<Label>()
            .MinBy(label => Math.Abs(label.Owner.Position.Y - reel.Parent!.Position.Y))!;
        Assert.Equal($"x{(GameData.Ins.TotalCoin - coins) / 100}", shown.Text);
        game.WaitForScreen("BaseDialog");
    }
}
