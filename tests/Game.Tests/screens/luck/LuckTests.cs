/*
 * Covers the treasure hunt and the lucky wheel: prices, draws, weekly boxes, daily boards and
 * prizes interrupted by a restart. Tests move the game clock or restart at a chosen time, then
 * reopen a screen, since opening is when stale boxes and boards are renewed. OpenRigged replaces
 * both boards with known weights and coin amounts, so the coins gained reveal which prize was
 * drawn. GameData.Ins holds the state that these checks compare.
 */
using System.Globalization;

namespace Emberwing.Tests;

public class LuckTests
{
    private const string Spin = "LuckySpin_Spin";

    [Fact]
    public void Hunts_cost_their_price_full_luck_finds_the_rare_prize_and_boxes_open_once_a_week()
    {
        using var game = new GameDriver();
        var data = GameData.Ins;
        // Ten hunts cost 95, so 94 diamonds is one too few. A single hunt then costs 10 and leaves
        // 84, and adding 11 gives exactly 95 for the ten.
        data.ChangeRuby(94);
        game.Tap("Treasure");
        game.Tap(LString.TreasureHuntDialog_HuntTen);
        Assert.True(game.Sees(LString.NoEnoughDiamonds));

        // A luck value of 100 makes the next hunt land on the rare prize, after which the value
        // returns to 0.
        data.LuckyValue = 100;
        game.Tap(LString.TreasureHuntDialog_HuntOne);
        game.Press(Key.Escape);
        var dialog = TreasureDialog.Ins;
        game.WaitUntil(() => dialog.starBurst.IsActive);
        game.Wait(0.3);
        var rare = data.TreasureList.Select((row, i) => new TreasureData(row, i)).First(prize => prize.IsRare);
        // The lit slot must be the rare prize's own, so what the board shows agrees with what is
        // granted.
        Assert.Same(dialog.items[rare.Index], dialog.items.Single(slot => slot.lightObj.IsActive));
        game.Tap(LString.Common_Ok);
        // The rare prize may be an item or a plane, depending on the board, so success is either
        // the full amount held or the plane unlocked.
        Assert.True(
            rare.IsItem ? rare.NowAmount == rare.Amount : PlaneController.Ins.GetInfoById(rare.ItemId)!.IsUnlock
        );
        Assert.Equal((84, 0), (data.TotalRuby, data.LuckyValue));

        data.ChangeRuby(11);
        game.Tap(LString.TreasureHuntDialog_HuntTen);
        game.WaitForScreen("GetItemDialog");
        game.Tap(LString.Common_Ok);
        Assert.Equal(0.21, dialog.progress.FillAmount, 3);
        var coins = data.TotalCoin;
        // Box 0 is tapped again after it has paid, and the gain must still be 3000 coins. The taps
        // end with the preview open.
        foreach (var target in (string[])["Box 0", LString.Common_Ok, "Box 0", "Box 1"])
            game.Tap(target);
        Assert.Equal((coins + 3000, true), (data.TotalCoin, dialog.previewObj.IsActive));

        game.Tap("close");
        game.Time.Advance(TimeSpan.FromDays(7));
        game.Tap("Treasure");
        Assert.Equal((0, 0), (data.HuntNum, data.BoxStatus.Count));
    }

    [Theory]
    [InlineData("2026-03-04", 35, true)] // The second week of March, and five weeks on the second of April.
    [InlineData("2026-03-31", 2, false)] // Tuesday to Thursday, across the end of the month.
    [InlineData("2026-04-05", 1, true)] // Sunday to Monday.
    public void The_weekly_boxes_close_again_on_the_first_opening_of_a_new_week(string start, int days, bool reset)
    {
        // For a player eight hours east, ten in the morning is 02:00 in UTC, so the date and
        // weekday agree on both clocks.
        using var game = new GameDriver(
            new() { Start = DateTime.Parse(start, CultureInfo.InvariantCulture).AddHours(10) }
        );
        var data = GameData.Ins;
        // This opening settles the current week before the progress is set, so only a later
        // opening in another week may clear it.
        game.Tap("Treasure");
        (data.HuntNum, data.BoxStatus) = (30, new JArray(new[] { 0, 1 }));
        game.Tap("close");

        game.Time.Advance(TimeSpan.FromDays(days));
        game.Tap("Treasure");
        Assert.Equal(reset ? (0, 0) : (30, 2), (data.HuntNum, data.BoxStatus.Count));
    }

    /// <summary>The player is eight hours east of Greenwich.</summary>
    [Theory]
    [InlineData("2026-03-08 20:00", "2026-03-09 07:00", false)] // Still Sunday in UTC.
    [InlineData("2026-03-09 07:00", "2026-03-09 09:00", true)] // Monday 01:00 in UTC.
    [InlineData("2026-03-15 09:00", "2026-03-16 09:00", true)]
    public void The_weekly_boxes_turn_at_monday_midnight_in_utc(string first, string then, bool reset)
    {
        using var game = new GameDriver(new() { Start = DateTime.Parse(first, CultureInfo.InvariantCulture) });
        var data = GameData.Ins;
        game.Tap("Treasure");
        (data.HuntNum, data.BoxStatus) = (30, new JArray(new[] { 0, 1 }));
        game.Tap("close");

        // The clock is set while the screen is closed, and the next opening has to notice the new
        // week.
        game.Time.LocalNow = DateTime.Parse(then, CultureInfo.InvariantCulture);
        game.Tap("Treasure");
        Assert.Equal(reset ? (0, 0) : (30, 2), (data.HuntNum, data.BoxStatus.Count));
    }

    /// <summary>
    /// The progress is saved in a week that lies in the future once the clock is put back. It must
    /// survive the rest of the current week, yet clear seven days later instead of staying until
    /// the clock catches up with that future week.
    /// </summary>
    [Fact]
    public void Boxes_opened_with_the_clock_a_year_ahead_count_for_this_week_and_close_again_the_next()
    {
        var today = new DateTime(2026, 3, 4, 10, 0, 0);
        using var game = Saves.StartAt(today);
        game.RestartAt(today.AddDays(365));
        var data = GameData.Ins;
        game.Tap("Treasure");
        (data.HuntNum, data.BoxStatus) = (30, new JArray(new[] { 0, 1 }));
        game.Tap("close");

        game.RestartAt(today.AddMinutes(1));
        game.Tap("Treasure");
        Assert.Equal((30, 2), (GameData.Ins.HuntNum, GameData.Ins.BoxStatus.Count));
        game.Tap("close");
        game.RestartAt(today.AddDays(7));
        game.Tap("Treasure");
        Assert.Equal((0, 0), (GameData.Ins.HuntNum, GameData.Ins.BoxStatus.Count));
    }

    [Theory]
    [InlineData("Treasure")]
    [InlineData("LuckySpin")]
    public void A_board_dealt_with_the_clock_a_year_ahead_is_dealt_anew_the_next_day(string dialog)
    {
        var today = new DateTime(2026, 3, 4, 10, 0, 0);
        using var game = Saves.StartAt(today);
        // This opening deals the board with a stamp a year ahead, which must not keep it in place
        // once the clock is back.
        game.RestartAt(today.AddDays(365));
        game.Tap(dialog);
        game.Tap("close");
        long Dealt() => dialog == "Treasure" ? GameData.Ins.TreasureTime : GameData.Ins.LuckyItemTime;

        game.RestartAt(today.AddMinutes(1));
        game.Tap(dialog);
        game.Tap("close");
        game.RestartAt(today.AddDays(1));
        game.Tap(dialog);
        // The stamp equals the current time only if this last opening dealt the board anew.
        Assert.Equal(TimeUtil.Timestamp, Dealt());
    }

    [Fact]
    public void The_wheel_stops_with_the_granted_prize_under_the_pointer()
    {
        // The six weights add up to 100, and each slot holds a different number of coins, from 1
        // to 6, so the gain identifies the slot.
        using var game = OpenRigged("LuckySpin", [17, 17, 17, 17, 16, 16]);
        var wheel = Scenes.FindAll<LuckySpinDialog>().Single();
        for (var spin = 0; spin < 8; spin++)
        {
            var coins = GameData.Ins.TotalCoin;
            game.Tap(Spin);
            // The second tap and the attempt to close come while the wheel is turning. Neither may
            // charge again or leave, as the final total of 1000 - 8 * 30 = 760 diamonds confirms.
            game.Tap(Spin);
            game.Tap("close");
            game.WaitForScreen("GetItemDialog");
            // The highest cell is the one at the pointer, and its centre must line up with it
            // horizontally.
            var top = wheel.rewardItems.MaxBy(cell => cell.Owner.Position.Y)!;
            Assert.Equal(wheel.pointer.Position.X, top.Owner.Position.X, 0.01);
            Assert.Equal($"x{GameData.Ins.TotalCoin - coins}", top.amountText!.Text);
            game.Tap(LString.Common_Ok);
        }
        Assert.Equal(1000 - 8 * 30, GameData.Ins.TotalRuby);
    }

    [Fact]
    public void A_failed_draw_costs_nothing()
    {
        // With every weight at zero no prize can be drawn, so the price of 30 must not be taken.
        using var game = OpenRigged("LuckySpin", new int[6]);
        game.Tap(Spin);
        Assert.Equal((1000, true), (GameData.Ins.TotalRuby, game.Sees(LString.LUCKYSPINDIALOG_TURNWHEEL)));
    }

    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 501)]
    public void Only_a_whole_video_spins_the_wheel(bool watched, int coins)
    {
        // Only the first prize has any weight, so a completed video adds exactly 1 coin to the
        // starting 500 and costs no diamonds.
        using var game = OpenRigged("LuckySpin", [100, 0, 0, 0, 0, 0]);
        game.Tap("LuckySpin_Free");
        game.Wait(1);
        // Escape abandons the video after one second. The wait that follows is the same in both
        // cases, so a late grant would still be noticed.
        if (!watched)
            game.Press(Key.Escape);
        game.Wait(9);
        Assert.Equal((coins, 1000), (GameData.Ins.TotalCoin, GameData.Ins.TotalRuby));
    }

    [Theory]
    [InlineData("Treasure", LString.TreasureHuntDialog_HuntTen, false, 95, 10)]
    [InlineData("Treasure", LString.TreasureHuntDialog_HuntTen, true, 95, 10)]
    [InlineData("LuckySpin", Spin, false, 30, 1)]
    [InlineData("LuckySpin", Spin, true, 30, 1)]
    public void Paid_prizes_are_granted_once_when_the_game_ends_before_they_are_shown(
        string screen,
        string button,
        bool kill,
        int price,
        int won
    )
    {
        // Only the one-coin prize can be drawn, so ten hunts win 10 coins and one spin wins 1. The
        // twelve weights serve either screen.
        using var game = OpenRigged(screen, [100, .. new int[11]]);
        game.Tap(button);
        game.Wait(1);

        // The first restart falls after payment but before the prize is shown, and the prize
        // dialog must appear on return. The second kills the game with that dialog open, so a
        // prize still marked as owed would be paid twice.
        game.Restart(kill);
        game.WaitForScreen("GetItemDialog");
        game.Restart(kill: true);
        game.Wait(2);

        Assert.Equal((500 + won, 1000 - price), (GameData.Ins.TotalCoin, GameData.Ins.TotalRuby));
    }

    /// <summary>Opens a screen, with 1000 diamonds, on a board whose n-th prize is n coins.</summary>
    private static GameDriver OpenRigged(string screen, int[] weights)
    {
        var game = new GameDriver();
        var data = GameData.Ins;
        // The query is lazy, so each array below enumerates it separately and gets its own row
        // objects.
        var rows = weights.Select(
            (weight, i) =>
                new JObject
                {
                    ["ItemId"] = 3001,
                    ["Amount"] = i + 1,
                    ["RandomVal"] = weight,
                }
        );
        (data.TreasureList, data.LuckyItemList) = (new JArray(rows), new JArray(rows));
        // Current stamps make both boards count as dealt today. Without them, opening the screen
        // could replace the rigged rows.
        data.TreasureTime = data.LuckyItemTime = TimeUtil.Timestamp;
        data.ChangeRuby(1000);
        game.Tap(screen);
        return game;
    }
}
