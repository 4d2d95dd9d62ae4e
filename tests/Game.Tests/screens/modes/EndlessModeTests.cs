/*
 * Plays the endless mode through its screens, from the entry dialog and buff choice to death, the
 * last floor or giving up, and compares the player's holdings with what the results show. Tests
 * start from ModeSteps.Open, or from StartRun when they need a battle already in play with one
 * buff taken. Holdings are read before the run earns anything, because the later checks compare
 * against that snapshot. AssertPaid reads the results dialog, so it has to run while that dialog
 * is still open.
 */
namespace Emberwing.Tests;

public class EndlessModeTests
{
    private static IReadOnlyList<EndlessBuffInfo> Taken => EndlessModeController.Ins.AllEndlessModeBuffGet;

    [Fact]
    public void A_run_past_a_boss_floor_records_its_best_and_pays_for_the_floors_cleared()
    {
        using var game = ModeSteps.Open("Endless");
        var before = ModeSteps.Holdings();
        game.Launch("Start");
        game.WaitForScreen(nameof(BuffChooseDialog));
        // Assignment runs right to left: the maximum grows a hundredfold first and curHp is then
        // filled to it, which lets the autopilot outlast five floors.
        Player.Ins.curHp = Player.Ins.Hp *= 100;

        // Each pass takes a buff and then flies to the next choice, so the loop ends with five
        // floors cleared and a sixth buff dialog open.
        for (var cleared = 0; cleared < 5; cleared++)
        {
            TakeBuff(game, doubled: cleared is 0 or 3);
            game.FlyUntil(nameof(BuffChooseDialog));
        }
        TakeBuff(game, doubled: false);
        // The ratio of a buff's applied UpCombat to its table value is 2 when doubled and 1
        // otherwise. Doubling at 0 and 3 floors cleared gives 2, 1, 1, 2, 1, 1: six buffs for five
        // floors, since the last was taken for the floor where the player dies.
        Assert.Equal([2, 1, 1, 2, 1, 1], Taken.Select(buff => buff.UpCombat / buff.BuffData.UpCombat));
        Die(game);

        var score = GameManager.Ins.Score;
        Assert.True(game.Sees(LString.EndlessModeOverDialog_NewMark_Text));
        AssertPaid(before, floors: 5);
        game.Tap("PlayAgain");
        game.WaitForScreen(nameof(EndlessModeDialog));
        var entry = Scenes.Find<EndlessModeDialog>()!;
        Assert.Equal(("5", $"{score}"), (entry.highestPassLevelLabel.Text, entry.highestScoreLabel.Text));
        Assert.True(game.Sees("Runs left today: 2/3"));
    }

    [Fact]
    public void Finishing_the_last_floor_counts_it_and_pays_its_rewards()
    {
        using var game = StartRun();
        var before = ModeSteps.Holdings();
        var floors = Services.GameConfigLoader.EndlessModeDatas.Count;
        // Floors are skipped without a fight until the counter equals the number of rows, which
        // leaves the last floor as the one in play.
        while (GameManager.Ins.EndlessModeFloor < floors)
            GameManager.Ins.ContinueEndlessMode();

        EnemySpawn.Ins.StopSpawnEnemy();
        GameManager.Ins.StartBouns();
        game.Wait(1);

        AssertPaid(before, floors);
        Assert.Equal(floors, Services.LeaderBoard.GetMyValue(LeaderBoardType.EndlessLevel, false));
        game.Tap("Hangar");
        game.WaitForScreen(nameof(MagazineDialog));
    }

    [Theory]
    [InlineData(LanguageEnum.en)]
    [InlineData(LanguageEnum.zh)]
    public void The_results_button_to_the_endless_entry_names_it(LanguageEnum language)
    {
        using var game = StartRun(language);
        Die(game);

        // The button has to contain the entry dialog's localized title somewhere in its labels, so
        // text around the title is allowed.
        var button = game.FindPressable("PlayAgain")!;
        var entry = LocalizedUtil.T(LString.EndlessModeDialog_Title_Text);
        Assert.Contains(
            button.GetAllInChildren<Label>(),
            label => label.Text.Contains(entry, StringComparison.Ordinal)
        );
        game.Tap("PlayAgain");
        game.WaitForScreen(nameof(EndlessModeDialog));
    }

    [Fact]
    public void A_run_that_ends_on_the_first_floor_pays_only_its_coins()
    {
        using var game = StartRun();
        var before = ModeSteps.Holdings();
        // A stored best this high cannot be beaten by a run that ends at once, so the new-record
        // mark must stay hidden.
        Services.LeaderBoard.UpdateValue(LeaderBoardType.EndlessScore, 1_000_000);
        GameManager.Ins.AddCoin(50);

        Die(game);

        Assert.False(game.Sees(LString.EndlessModeOverDialog_NewMark_Text));
        // The empty list means no item may be gained. The coins come from the battle's own total
        // and not from the 50 added above, so a coin gained in any other way would be expected
        // too.
        ModeSteps.AssertGained(before, [], GameManager.Ins.coinTotalGet);
        game.Tap("Home");
        game.WaitUntil(() => HomeController.IsInFront);
    }

    [Fact]
    public void Only_a_choice_closes_the_buff_dialogs_and_only_a_whole_video_changes_the_offer()
    {
        using var game = ModeSteps.Open("Endless");
        game.Launch("Start");
        game.WaitForScreen(nameof(BuffChooseDialog));
        var cells = Scenes.Find<BuffChooseDialog>()!.items;
        // Same and NotSame compare references: a video closed early must leave this very object in
        // the cell, and a whole one must replace it.
        var offered = cells[0].info;

        game.Press(Key.Escape);
        game.WatchAndCloseEarly("NewOffer");
        Assert.Same(offered, cells[0].info);
        game.Watch("NewOffer");
        Assert.NotSame(offered, cells[0].info);

        // Read after the new offer, because the reroll replaced what the cells held before.
        var chosen = cells[2].info;
        game.Tap("Buff3");
        game.Press(Key.Escape);
        game.WatchAndCloseEarly("TakeDouble");
        Assert.Empty(Taken);
        game.Tap("Take");
        // Assert.Single also fails on a second buff, so the video abandoned above must not have
        // granted one.
        Assert.Equal(chosen, Assert.Single(Taken));
    }

    [Fact]
    public void The_pause_lists_buffs_that_cannot_be_pressed_and_giving_up_pays_nothing()
    {
        using var game = StartRun();
        var before = ModeSteps.Holdings();
        GameManager.Ins.AddCoin(50);
        GameManager.Ins.AddScore(500);

        game.Tap("pause");
        game.Wait(0.5);
        Assert.True(game.Sees(Taken[0].BuffDes));
        game.TapAt(Scenes.Find<EndlessBuffItem>()!.Owner.Position);
        // The tap on the buff must leave the pause dialog on top and the clock stopped. An empty
        // TopScreen, as checked after Continue, means that no dialog is open.
        Assert.Equal((nameof(EndlessModePauseDialog), 0), (game.TopScreen, Clock.TimeScale));
        game.Tap("Continue");
        Assert.Equal(("", 1), (game.TopScreen, Clock.TimeScale));

        game.Tap("pause");
        game.Tap("GiveUp");
        game.WaitUntil(() => HomeController.IsInFront);
        // The 50 coins and 500 points belong to the run, and giving up drops both: holdings equal
        // the earlier snapshot and the best score stays 0.
        Assert.Equal(before, ModeSteps.Holdings());
        Assert.Equal((0, 1), (Services.LeaderBoard.GetMyValue(LeaderBoardType.EndlessScore, false), Clock.TimeScale));
    }

    [Fact]
    public void Runs_can_be_refilled_once_a_day()
    {
        using var game = ModeSteps.Open("Endless");
        SpendAllRuns(game);
        Assert.Null(game.FindPressable("Start"));
        game.Watch("Refill");
        Assert.True(game.Sees("Runs left today: 3/3"));

        // With the refill used, running out behaves differently: Start can be pressed again but
        // answers with a message, whereas before the refill it could not be pressed.
        SpendAllRuns(game);
        Assert.Null(game.FindPressable("Refill"));
        game.Tap("Start");
        Assert.True(game.Sees(LString.ENDLESSMODEDIALOG_ONCHALLENGECLICK));

        // A day later both the run count and the refill flag must be back at their starting
        // values.
        game.Restart(away: TimeSpan.FromDays(1));
        EndlessModeMod.InitEndlessMode();
        Assert.Equal((3, false), (EndlessModeMod.RemainTimes, EndlessModeMod.isReset));
    }

    [Fact]
    public void The_entry_previews_five_different_items_that_the_floors_can_pay()
    {
        using var game = ModeSteps.Open("Endless");
        var offered = NumberList.Ints(MiscConfig.EndlessModeDisPlay);
        var shown = Scenes.Find<EndlessModeDialog>()!.itemIcons.Select(icon => icon.itemIcon).ToList();

        Assert.All(shown, icon => Assert.True(icon.IsRunning && icon.Sprite is not null));
        // Each icon's owner is named after its item id, which is how the test learns what is
        // shown.
        var ids = shown
            .Select(icon => int.Parse(icon.Owner.Name, System.Globalization.CultureInfo.InvariantCulture))
            .ToList();
        Assert.Equal(5, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Contains(id, offered));
    }

    private static GameDriver StartRun(LanguageEnum language = LanguageEnum.en)
    {
        // The driver is handed over running, so the caller has to dispose it.
        var game = ModeSteps.Open("Endless", language);
        game.Launch("Start");
        TakeBuff(game, doubled: false);
        game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
        return game;
    }

    private static void SpendAllRuns(GameDriver game)
    {
        // UseRemainTimes spends a run and returns false once none is left, so the loop needs no
        // body. The runs are spent behind the dialog's back, so it is closed and reopened to show
        // the new count.
        while (EndlessModeMod.UseRemainTimes()) { }
        game.Tap("back");
        game.Tap("Endless");
        game.Wait(0.5);
    }

    private static void TakeBuff(GameDriver game, bool doubled)
    {
        game.Tap("Buff2");
        game.Wait(0.5);
        // Doubling is offered when the floor number divides by three, as at 0 and 3. The check is
        // made on every call, so floors where the offer must be missing are covered too.
        Assert.Equal(GameManager.Ins.EndlessModeFloor % 3 == 0, game.FindPressable("TakeDouble") is not null);
        if (doubled)
            game.Watch("TakeDouble");
        else
            game.Tap("Take");
    }

    private static void Die(GameDriver game)
    {
        // Taking away the maximum kills at any current life, including after a test has multiplied
        // both.
        Player.Ins.ChangePlayerHp(-Player.Ins.Hp);
        game.WaitForScreen(nameof(EndlessModeOverDialog));
        game.Wait(1);
    }

    private static void AssertPaid(Dictionary<int, int> before, int floors)
    {
        var shown = Scenes.Find<EndlessModeOverDialog>()!.scroller.Data.Cast<Item>().ToList();
        // The row is looked up by floors cleared. The last-floor test passes Count itself, so the
        // key must be a floor number, as a zero-based position would be out of range.
        var row = Services.GameConfigLoader.EndlessModeDatas[floors];
        Assert.Equal(
            row.GetDropItemByStr().Select(item => (item.ItemId, item.Amount)),
            shown.SkipLast(1).Select(item => (item.ItemId, item.Amount))
        );
        // The results list the row's fixed items in order and then one drawn from its drop pool.
        // The draw is random, so the last item is checked for membership in the pool alone.
        Assert.Contains(Services.DropItems.GetDropListByPoolId(row.DropPool), drop => drop.ItemID == shown[^1].ItemId);
        ModeSteps.AssertGained(before, shown, GameManager.Ins.coinTotalGet);
    }
}
