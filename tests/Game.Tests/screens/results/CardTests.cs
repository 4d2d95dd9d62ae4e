/*
 * Covers the extras around a battle's result: the card dialog, where each further card costs more
 * diamonds, and the lucky prize, which multiplies the coins already paid. Card tests open
 * OpenCardDialog directly over a quiet battle. Most prize tests go through WinWithCoins, which
 * wins, closes the cards and returns the balance with the win's coins included, so that whatever
 * comes later can be measured as a difference.
 */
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
        // A copy of the order shown face up. Once clicking is allowed, the same cards must lie in
        // a different order.
        var preview = dialog.Cards.ToList();
        game.Wait(1);
        Assert.Null(game.FindPressable("Card 0"));
        game.WaitUntil(() => dialog.canClick);
        Assert.NotEqual(preview, dialog.Cards);
        Assert.True(preview.ToHashSet().SetEquals(dialog.Cards));

        foreach (var (index, card) in dialog.Cards.Index())
        {
            // Gives exactly the price of this card: 0, 2, 4 and so on. A wrong price would then
            // leave diamonds over or be refused.
            GameData.Ins.TotalRuby = 2 * index;
            // A diamond card is counted from 0, because its price is spent before it pays: the
            // third card takes all 4 diamonds, and the balance ends at the card's own amount.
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

        // The first card was free and the second costs 2, so a single diamond is one short.
        GameData.Ins.TotalRuby = 1;
        game.Tap("Card 1");

        Assert.True(game.Sees(LString.NoEnoughDiamonds));
        Assert.Equal((1, "x2"), (GameData.Ins.TotalRuby, Scenes.Find<OpenCardDialog>()!.diamondText.Text));
        Assert.NotNull(game.FindPressable("Card 1"));
    }

    [Fact]
    public void A_won_result_offers_the_lucky_prize_once_and_it_pays_what_the_result_did_not()
    {
        using var game = new GameDriver();
        var paid = WinWithCoins(game, 100);
        game.Tap("LuckyPrize_Title");
        var reel = Scenes.Find<LuckyPrizeDialog>()!.content;

        game.Tap("LuckyPrize_Spin");
        game.Wait(6);
        game.Tap("close");
        game.WaitUntil(() => GameData.Ins.TotalCoin > paid);
        // The prize is the label closest in height to the middle of the reel's parent. Its first
        // character is dropped before the number is parsed.
        var shown = reel.GetAllInChildren<Label>()
            .MinBy(label => Math.Abs(label.Owner.Position.Y - reel.Parent!.Position.Y))!;
        var factor = int.Parse(shown.Text[1..]);
        // The win has already paid the coins once, so the prize adds the remainder: a factor of 3
        // on 100 coins pays 200 more, while the result shows 300.
        Assert.Equal(100 * (factor - 1), GameData.Ins.TotalCoin - paid);

        game.WaitForScreen(nameof(OverDialog));
        Assert.Equal(Utils.CoinText(100 * factor), Scenes.Find<OverDialog>()!.coinLabel.Text);
        Assert.Null(game.FindPressable("LuckyPrize_Title"));
        // Loading after a kill must bring back the same balance, with the prize neither lost nor
        // paid twice.
        game.Restart(kill: true);
        Assert.Equal(paid + 100 * (factor - 1), GameData.Ins.TotalCoin);
    }

    [Fact]
    public void The_lucky_prize_hides_the_battles_numbers_as_the_result_does()
    {
        using var game = new GameDriver();
        WinWithCoins(game, 100);
        game.Tap("LuckyPrize_Title");
        game.Wait(0.5);

        // Collects the rectangles of the top dialog's images that let nothing through. A number
        // counts as hidden when both corners of its text lie within a single one of them.
        var opaque = ModMenu
            .Current!.TopGroup!.SelectMany(item => item.Instance.GetAllInChildren<Image>())
            .Where(image => image.Owner.IsActive && Seen(image) >= 1)
            .Select(image => image.Owner.WorldRect)
            .ToList();
        var hud = UITopScore.Ins;
        foreach (var number in (Label[])[hud.scoreText, hud.coinText, hud.diamondText])
            Assert.True(
                opaque.Exists(rect => rect.Contains(number.TextBounds.Min) && rect.Contains(number.TextBounds.Max)),
                $"\"{number.Text}\" shows through"
            );

        static float Seen(Image image)
        {
            var alpha = image.Color.A;
            // Opacity multiplies up the tree, so a solid image inside a parent at half alpha
            // counts as 0.5 and hides nothing.
            for (var part = image.Owner; part is not null; part = part.Parent)
                alpha *= part.Alpha;
            return alpha;
        }
    }

    [Fact]
    public void A_video_closed_early_turns_no_reel_and_the_offer_stays()
    {
        using var game = new GameDriver();
        var paid = WinWithCoins(game, 100);
        game.Tap("LuckyPrize_Title");
        game.Tap("LuckyPrize_Spin");
        game.Wait(1);
        game.Tap("close");
        game.WaitUntil(() => game.Sees(LString.Watch_Ad_Not_Complete), 1);
        // Leaves time for a reel started by mistake to move away from 0.
        game.Wait(4);

        Assert.Equal(0, Scenes.Find<LuckyPrizeDialog>()!.content.LocalPosition.Y);
        game.Tap("close");
        game.WaitForScreen(nameof(OverDialog));
        Assert.Equal(paid, GameData.Ins.TotalCoin);
        Assert.NotNull(game.FindPressable("LuckyPrize_Title"));
    }

    [Fact]
    public void Coins_that_land_after_the_result_has_paid_change_nothing_that_it_shows()
    {
        using var game = new GameDriver();
        game.StartQuietBattle();
        GameManager.Ins.coinTotalGet = 100;
        GameManager.Ins.ShowWinDialog();
        game.WaitForScreen(nameof(OpenCardDialog));
        // A pickup that was still on its way to the coin counter.
        GameManager.Ins.AddCoin(50);
        game.Tap(LString.Common_Ok);
        game.WaitForScreen(nameof(OverDialog));

        // The result keeps the 100 coins counted when it opened, and not 150.
        Assert.Equal(Utils.CoinText(100), Scenes.Find<OverDialog>()!.coinLabel.Text);
        Assert.NotNull(game.FindPressable("LuckyPrize_Title"));
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void No_prize_is_offered_for_a_defeat_or_a_win_without_coins(bool won, int coins)
    {
        using var game = new GameDriver();
        game.StartQuietBattle();
        GameManager.Ins.coinTotalGet = coins;
        OverDialog.Show(won);
        game.Wait(4);
        if (won)
            game.Tap(LString.Common_Ok);

        // Waiting for Continue first makes sure that the result is ready, since a prize button
        // that had merely not appeared yet would also pass the check.
        game.WaitUntil(() => game.FindPressable(LString.OverDialog_Continue) is not null);
        Assert.Null(game.FindPressable("LuckyPrize_Title"));
    }

    /// <summary>Wins a quiet level that collected some coins, and returns the balance once the result has paid.</summary>
    private static int WinWithCoins(GameDriver game, int coins)
    {
        game.StartQuietBattle();
        GameManager.Ins.coinTotalGet = coins;
        GameManager.Ins.ShowWinDialog();
        game.WaitForScreen(nameof(OpenCardDialog));
        game.Tap(LString.Common_Ok);
        return GameData.Ins.TotalCoin;
    }
}
