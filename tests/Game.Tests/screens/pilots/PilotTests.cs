/*
 * Works the pilot dialog as a player would: unlocking, using, upgrading and advancing pilots,
 * training the skill, and moving between cards. Most tests begin with Open, which loads a save
 * holding pilot 0 at a given level and taps through to the dialog. They then set coins and items
 * directly in GameData, press buttons, and compare the screen with the state in Services.Driver.
 * Two tests look outside the dialog, at the stars on the home screen and at the skill panel in a
 * battle.
 */
namespace Emberwing.Tests;

public sealed class PilotTests
{
    private const string Unlock = LString.DriverDialog_Btns_UnlockBtn_Text;
    private const string Upgrade = LString.MagazineDialog_Upgrade;
    private const string Advance = LString.DriverDialog_Btns_Layout_AdvanceBtn_Text;
    private const string Use = LString.DriverDialog_Btns_Layout_UseBtn_Text;
    private const string Refusal = LString.DRIVERDIALOG_UPGRADECLICK_1;

    private static DriverDialog Dialog => DriverDialog.Ins;

    /// <summary>
    /// Evaluated at each use, so it follows the current pilot and the skill's present state. A
    /// value to be compared across a tap has to be copied first.
    /// </summary>
    private static DriverSkillInfo Skill => Services.Driver.CurrentDriver.SkillInfo;

    [Fact]
    public void A_pilot_is_unlocked_used_upgraded_and_advanced()
    {
        using var game = Open();
        var pilot = Services.Driver.DriverInfos[1];
        var changes = 0;
        // Listening starts before the pilot is browsed, unlocked and used, and the whole sequence
        // may raise the event just once.
        EventManager.DriverChange.Listen(() => changes++);
        GameData.Ins.ChangeCoin(100_000);
        // The unlock price is taken off in advance, so the later comparison covers the unlock and
        // the upgrades together.
        var coins = GameData.Ins.TotalCoin - pilot.UnlockCost.Amount;

        game.Tap("arrow-right");
        Assert.Null(game.FindPressable(Use));
        game.Tap(Unlock);
        Assert.False(game.FindPressable("Pilot1")!.Require<DriverItem>().lockObj.IsActive);
        game.Tap(Use);
        Assert.Equal((pilot, 1), (Services.Driver.CurrentDriver, changes));
        Assert.Null(game.FindPressable(Use));

        for (var level = 1; level < 10; level++)
        {
            // The cost is read before each tap, while it still belongs to the level being left.
            // Nine passes lead from level 1 to 10, where Upgrade disappears until the pilot is
            // advanced.
            coins -= pilot.UpgradeCost;
            game.Tap(Upgrade);
        }
        Assert.Equal(coins, GameData.Ins.TotalCoin);
        Assert.False(Dialog.upgradeBtn.IsActive);

        GameData.Ins.ChangeItemAmount(pilot.AdvanceCost, add: true);
        game.Tap(Advance);
        Assert.True(Dialog.upgradeBtn.IsActive);
        // PlaneGain is a fraction: 0.125 would read as "Plane +12.5%".
        Assert.True(game.Sees($"Plane +{pilot.PlaneGain * 100:F1}%"));

        game.Tap("Hangar");
        Assert.Equal(nameof(MagazineDialog), game.TopScreen);
    }

    /// <summary>
    /// Pilots 1 and 2 are still locked in this save, so they offer Unlock. Pilot 0 offers Upgrade
    /// at level 1 and Advance at level 10.
    /// </summary>
    [Theory]
    [InlineData(1, "Pilot1", Unlock)]
    [InlineData(1, "Pilot2", Unlock)]
    [InlineData(1, "Pilot0", Upgrade)]
    [InlineData(10, "Pilot0", Advance)]
    [InlineData(1, "Pilot0", "SkillUpgrade")]
    public void What_cannot_be_paid_is_refused_and_changes_nothing(int level, string pilot, string button)
    {
        using var game = Open(level);
        GameData.Ins.ChangeCoin(-GameData.Ins.TotalCoin);
        GameData.Ins.ChangeItemAmount(Skill.UpgradeCost.Type, -Skill.UpgradeCost.NowAmount);
        // Serializing to strings makes a snapshot. Keeping the info objects themselves would
        // compare them with themselves and pass whatever changed.
        static List<string> Progress() => Services.Driver.DriverInfos.ConvertAll(info => info.ToJson().ToString());
        var before = Progress();

        game.Tap(pilot);
        game.Tap(button);

        Assert.True(game.Sees(Refusal));
        Assert.Equal(before, Progress());
    }

    [Fact]
    public void The_pilot_whose_card_is_in_the_middle_is_chosen_after_a_drag_a_fling_a_tap_and_the_wheel()
    {
        using var game = Open();
        var (strip, cards) = (Dialog.scroller.Owner.Position, Dialog.detailScroller.Owner.Position);
        // Waits for the scrolling to settle, then requires the card, the strip's chosen index, the
        // unlock button and the choice mark to agree on one pilot.
        void Expect(int index)
        {
            game.Wait(0.5);
            // Single fails if no card, or more than one, covers the middle, so a scroller that
            // stopped between cards is caught in most positions.
            var card = Dialog.detailScroller.VisibleCells.Single(cell => cell.Root.WorldRect.Contains(cards));
            Assert.Equal((index, index), (card.ItemIndex, Dialog.scroller.ChosenIndex));
            // Pilot 0 is the one unlocked in this save, so the button belongs to each later index.
            Assert.Equal(index > 0, Dialog.unlockBtn.IsActive);
            var portrait = Dialog.scroller.VisibleCells.Single(cell => cell.ItemIndex == index).Root;
            Assert.Equal(portrait.Position.X, Scenes.Find<ChoiceMark>()!.Owner.Position.X, 0.01);
        }

        // There is nothing to the left of the first pilot, so the arrow must leave the choice at
        // 0.
        game.Tap("arrow-left");
        Expect(0);
        var (portraits, first) = (Dialog.scroller, Dialog.scroller.VisibleCells.First().Root.WorldRect.Left);
        Assert.Equal(portraits.Owner.WorldRect.Left + portraits.Padding * portraits.Owner.Scale.X, first, 0.01);
        // The strip fits its view: a drag brings no other portrait to its middle.
        game.Drag(strip, strip - new Vector2(0.75f, 0), frames: 60);
        Expect(0);

        game.Drag(cards, cards - new Vector2(3, 0), frames: 60);
        Expect(1);
        // Half the previous distance in 3 frames instead of 60: the speed of the fling has to
        // carry the cards on to the next pilot.
        game.Drag(cards, cards - new Vector2(1.5f, 0), frames: 3);
        Expect(2);
        game.Drag(cards - new Vector2(2, 0), cards + new Vector2(2, 0));
        Expect(1);
        game.Tap("Pilot4");
        Expect(4);
        game.TurnWheel(cards, 1);
        Expect(3);
        // The first press goes from 3 to 4 and the second must stay there, because 4 is the last
        // pilot.
        foreach (var index in (int[])[4, 4])
        {
            game.Tap("arrow-right");
            Expect(index);
        }
        Assert.Contains(Services.Driver.DriverInfos[4].SkillInfo.MaxDesc, game.Texts);
    }

    [Fact]
    public void A_skill_is_tried_up_to_its_top_level_and_only_successes_are_paid()
    {
        using var game = Open();
        var failures = 0;
        // Each try can fail at random, so the number of tries is capped to keep the loop finite.
        // Reaching the cap below the top level makes the checks after the loop fail.
        for (var tries = 0; !Skill.IsMaxLevel && tries < 60; tries++)
        {
            var (level, cost, description) = (Skill.Level, Skill.UpgradeCost, Skill.Desc);
            // Brings the holding to exactly one payment: with a cost of 5 and 2 held, it adds 3.
            GameData.Ins.ChangeItemAmount(cost.Type, cost.Amount - cost.NowAmount);
            Assert.True(game.Sees($"Chance: {Skill.Prob * 100:00}%"));

            game.Tap("SkillUpgrade");

            var failed = game.Sees(LString.SKILLUPGRADERESULT_ONUISHOWARGS_1);
            failures += failed ? 1 : 0;
            // A failed try keeps both the level and the full payment, while a success gains one
            // level and leaves 0. NowAmount is read after the tap and so shows what is left.
            Assert.Equal(failed ? (level, cost.Amount) : (level + 1, 0), (Skill.Level, cost.NowAmount));
            Assert.True(failed || (game.Sees(description) && game.Sees(Skill.Desc)));
            game.Tap("SkillUpgradeResult_Close");
        }

        // Without at least one failure, the rule that failures cost nothing would not have been
        // tested.
        Assert.True(failures > 0);
        Assert.Null(game.FindPressable("SkillUpgrade"));
        Assert.True(game.Sees(LString.DriverDialog_DetailScroller_Detail_Unlock_Skill_MaxText));
    }

    [Fact]
    public void The_home_screen_shows_the_star_that_an_advance_earns()
    {
        using var game = Open(level: 10);
        var pilot = Services.Driver.CurrentDriver;
        GameData.Ins.ChangeCoin(10_000_000);
        GameData.Ins.ChangeItemAmount(pilot.AdvanceCost.Type, 10_000);
        game.Tap(Advance);
        // Upgrades until the next advance is due, which then earns the second star. The coins
        // granted above must cover every upgrade, since a refused tap would leave the level as it
        // was and the loop would not end.
        while (!pilot.NeedAdvance)
            game.Tap(Upgrade);

        game.Tap(Advance);
        game.Press(Key.Escape);

        Assert.Equal(2, HomeController.Ins.topArea.driverStars.Owner.Children.Count(star => star.IsActive));
    }

    [Fact]
    public void A_pilot_at_the_top_level_offers_no_next_step()
    {
        // The level in the save has to be at or above the top level for the dialog to show its
        // final state.
        using var game = Open(level: 1000);

        Assert.True(Dialog.maxLevelText.IsActive);
        Assert.False(Dialog.upgradeBtn.IsActive || Dialog.advanceBtn.IsActive);
        Assert.False(game.Sees(LString.DriverDialog_DetailScroller_Detail_Unlock_Values_Title_RightLabel));
    }

    [Fact]
    public void The_skill_detail_holds_a_battle_until_it_is_closed()
    {
        using var game = new GameDriver();
        Profile.ReachLevel(2);
        game.StartBattle(1);
        game.Drag(Player.Ins.Owner.Position, Vector2.Zero);

        game.Tap("PilotPanel");
        game.Wait(1);
        Assert.True(game.Sees(Skill.Desc));
        Assert.Equal(0, Clock.TimeScale);

        game.Press(Key.Escape);
        Assert.True(Clock.TimeScale > 0);
    }

    private static GameDriver Open(int level = 1)
    {
        // With two dollar signs, double braces mark the inserted value and single ones stay JSON:
        // level 10 gives {"0": {"Level": 10 } }. The caller disposes the returned driver.
        var game = Saves.StartWith((Defines.DriverInfo, $$"""{"0": {"Level": {{level}} } }"""));
        game.Tap("Pilot");
        game.Wait(0.5);
        return game;
    }
}
