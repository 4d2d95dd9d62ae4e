/*
 * Plays the new player's guide and checks its order, its layout, and how it copes with quitting,
 * losing, straying and a refused upgrade. A GuideTour over a GameDriver does the walking: RunTo
 * plays on until a named step is showing, FollowGuide does what that step asks, Finish plays out
 * the rest, and Seen collects the step names. Game state sits in static instances such as
 * GameData.Ins, so it belongs to whichever driver is running. Hurry and WinAfter cut battles
 * short, and AssertFinished relaunches the game, so it comes last in a test.
 */
namespace Emberwing.Tests;

public sealed class GuideTests
{
    /// <summary>
    /// The expected order is the numeric order of the enum's values, without None. They are kept as
    /// names because tour.Seen holds strings, which can also include "TryAgain".
    /// </summary>
    private static readonly string[] Steps =
    [
        .. Enum.GetValues<GuideStep>().Where(step => step != GuideStep.None).Order().Select(step => $"{step}"),
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(411, 960)]
    public void Pressing_what_the_guide_points_at_leads_from_an_empty_folder_to_the_stage_map(int width, int height)
    {
        using var game = NewPlayerOn(width, height);
        var tour = new GuideTour(game);

        tour.Finish();

        Assert.Equal(Steps, tour.Seen);
        Assert.Equal((2, 2), (PlaneController.Ins.UsingPlane.NowLevel, PlaneController.Ins.UsingWingman.NowLevel));
        AssertFinished(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_guide_can_be_finished_after_quitting_at_any_step(bool kill)
    {
        // The last step is left out: with steps A, B and C, quitting is tried at A and at B, with
        // a new player for each.
        foreach (var step in Steps[..^1])
        {
            using var game = NewPlayer();
            var tour = new GuideTour(game);
            Hurry(game);
            tour.RunTo(step);

            game.Restart(kill);

            tour.Finish();
            AssertFinished(game);
        }
    }

    [Theory]
    [InlineData(GuideStep.GuideStart)]
    [InlineData(GuideStep.DriverSkillTip)]
    [InlineData(GuideStep.UseSkill)]
    public void A_lost_first_battle_is_offered_again(GuideStep lastTip)
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        tour.RunTo($"{lastTip}");
        game.FollowGuide();
        Player.Ins.BeCrushByEnemy(-1e9f);
        // What was seen before the loss is dropped, so the list checked below begins with the
        // offer. Hurry is added only now, because in the UseSkill case it could have won the
        // battle first.
        tour.Seen.Clear();
        Hurry(game);

        tour.Finish();

        Assert.Equal(["TryAgain", .. Steps], tour.Seen);
        AssertFinished(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_who_quits_at_the_offer_of_a_second_try_is_guided_through_it_on_the_next_launch(bool kill)
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        tour.RunTo(nameof(GuideStep.GuideStart));
        game.FollowGuide();
        Player.Ins.BeCrushByEnemy(-1e9f);
        tour.RunTo("TryAgain");

        game.Restart(kill);
        tour.Seen.Clear();
        Hurry(game);
        tour.Finish();

        // "TryAgain" is not expected here: the relaunch leads straight to the first step instead
        // of repeating the offer.
        Assert.Equal(Steps, tour.Seen);
        AssertFinished(game);
    }

    [Fact]
    public void One_who_puts_the_second_try_off_has_working_menus_and_is_guided_on_the_next_launch()
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        game.FollowGuide();
        GameManager.Ins.ExplorePlayer();
        tour.RunTo("TryAgain");

        // Putting the offer off has to leave the menus usable: back out, open the campaign and
        // start the level. There is no restart, so the launch meant here is the press on Play.
        game.Tap("Guide_Later");
        game.Tap("back");
        game.Tap("Campaign");
        game.Tap("ExploreDialog_Play");

        Hurry(game);
        tour.Finish();
        AssertFinished(game);
    }

    [Theory]
    [InlineData(GuideStep.GuideStart)]
    [InlineData(GuideStep.DriverSkillTip)]
    public void An_early_win_skips_the_battle_tips_that_are_left(GuideStep lastTip)
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        WinAfter(game, tour, lastTip);

        tour.Finish();

        // WinAfter emptied Seen, so the list starts after the win, and the first entry must be
        // ExploreDone with no battle tip before it.
        Assert.Equal(Steps.SkipWhile(step => step != nameof(GuideStep.ExploreDone)), tour.Seen);
        AssertFinished(game);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(411, 960)]
    [InlineData(720, 1600)]
    public void The_battle_tips_speak_clear_of_the_plane_and_of_what_they_light(int width, int height)
    {
        using var game = NewPlayerOn(width, height);
        var tour = new GuideTour(game);
        GuideStep[] steps = [GuideStep.GuideStart, GuideStep.DriverSkillTip, GuideStep.UseSkill, GuideStep.ExploreDone];
        foreach (var step in steps)
        {
            tour.RunTo($"{step}");
            var guide = game.Guide!;
            var speech = Outline(guide.Control.tip);
            var plane = Outline(Scenes.Find<Player>()!.mainPlane);
            // A target name that matches no pressable object is taken to mean the player's plane.
            // The query is lazy and looks its targets up again each time it is walked.
            var pointed = guide.TargetNames.Select(name => game.FindPressable(name) ?? Scenes.Find<Player>()!.Owner);
            var lit = pointed.Select(Outline);
            foreach (var (what, rect) in lit.Select(rect => ("target", rect)).Prepend(("plane", plane)))
                Assert.False(speech.Overlaps(rect), $"{step}: the speech {speech} covers the {what} {rect}");

            // What it points at is lit, words and all, and the hand may rest on it but not on its words.
            var light = guide.Spotlight;
            var hole = light.Hole ?? default;
            // Hidden and blank labels have nothing to read. The corners are moved into the light's
            // own space, where the hole is measured. A round light reaches half the hole's shorter
            // side: a hole of 300 by 200 lights a radius of 100, so a corner 110 from the centre
            // fails even if the rectangle contains it.
            foreach (var label in pointed.SelectMany(target => target.GetAllInChildren<Label>()))
                if (label.Owner.IsActive && label.Text.Trim().Length > 0)
                    foreach (var corner in Corners(label.TextBounds).Select(light.Owner.WorldToLocal))
                        Assert.True(
                            light.IsRound
                                ? Vector2.Distance(corner, hole.Center) <= Math.Min(hole.Width, hole.Height) / 2
                                : hole.Contains(corner),
                            $"{step}: \"{label.Text}\" is left in the dark"
                        );
            if (!guide.Hand.IsActive)
                continue;
            var hand = Outline(guide.Wrist.Children[^1]);
            var words = pointed
                .Concat(guide.Prompt is { } prompt ? [prompt] : [])
                .SelectMany(target => target.GetAllInChildren<Label>())
                .Where(label => label.Owner.IsActive && label.Text.Trim().Length > 0);
            foreach (var label in words)
                Assert.False(hand.Overlaps(label.TextBounds), $"{step}: the hand covers \"{label.Text}\"");
        }
    }

    [Fact]
    public void The_tip_of_the_win_speaks_clear_of_the_plane_as_it_flies_off()
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        tour.RunTo(nameof(GuideStep.ExploreDone));
        var guide = game.Guide!;

        // It makes way as the plane comes up, a frame behind at most.
        List<int> covering = [];
        // The player is looked up again in each frame because it can vanish or be switched off as
        // it leaves. That, or the guide closing, ends the loop.
        for (var frame = 0; guide.Exists() && Scenes.Find<Player>() is { Owner.IsActive: true } player; frame++)
        {
            if (Outline(guide.Control.tip).Overlaps(Outline(player.mainPlane)))
                covering.Add(frame);
            game.Step();
        }
        Assert.True(covering.Count <= 1, $"The speech covers the plane in frames {string.Join(", ", covering)}");
    }

    [Fact]
    public void A_lifted_finger_does_not_put_the_skill_tip_off()
    {
        using var game = NewPlayer();
        new GuideTour(game).RunTo(nameof(GuideStep.DriverSkillTip));
        game.FollowGuide();
        // The autopilot steers until the second stage is reached. It is disposed of at the end of
        // this statement, so the checks below run with nobody steering and must still see slowed
        // time.
        using (new Autopilot(game))
            game.WaitUntil(() => EnemySpawn.Ins.currentStage >= 2, 60);

        game.Wait(0.5);
        Assert.Equal(PauseMask.SlowTimeScale, Clock.TimeScale);
        game.WaitUntil(() => GuideService.IsStep(GuideStep.UseSkill), 3.5);
    }

    [Fact]
    public void A_refused_upgrade_only_delays_the_guide()
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        WinAfter(game, tour, GuideStep.GuideStart);
        tour.RunTo(nameof(GuideStep.ClickUpgrade));
        var material = PlaneController.Ins.UsingPlane.Data.NeedItems[0];
        GameData.Ins.ChangeItemAmount(material.Type, -material.NowAmount);
        game.FollowGuide();
        game.Wait(2);
        Assert.Equal("ItemNotEnoughDialog", game.TopScreen);
        game.Tap("close");

        tour.Finish();
        AssertFinished(game);
    }

    [Fact]
    public void Escape_finds_no_gap_between_two_steps()
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        WinAfter(game, tour, GuideStep.GuideStart);
        tour.RunTo(nameof(GuideStep.ClickWingman));
        game.TapAt(game.Guide!.Hand.Position);

        // Escape itself is not pressed. A bare hangar as the top screen would be the gap, so for
        // one second, starting right after the tap, something else has to lie over it.
        for (var frame = 0; frame < App.FramesPerSecond; frame++, game.Step())
            Assert.NotEqual("MagazineDialog", game.TopScreen);
    }

    [Fact]
    public void One_who_strays_from_the_hangar_into_a_battle_is_guided_on_afterwards()
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        WinAfter(game, tour, GuideStep.GuideStart);
        tour.RunTo(nameof(GuideStep.WingmanUpgrade));

        game.StartBattle();
        game.Tap("pause");
        game.Tap(LString.PauseDialog_GiveUp);

        tour.Finish();
        AssertFinished(game);
    }

    [Theory]
    [InlineData(GuideStep.GuideStart, false)]
    [InlineData(GuideStep.UseSkill, false)]
    [InlineData(GuideStep.WingmanUpgrade, true)]
    public void Only_a_battle_after_the_first_win_can_be_given_up(GuideStep step, bool offered)
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        // The offered case needs a battle started after the first win. The others pause inside the
        // guided first battle, once the tip has been followed and is out of the way.
        if (offered)
        {
            WinAfter(game, tour, GuideStep.GuideStart);
            tour.RunTo($"{step}");
            game.StartBattle();
        }
        else
        {
            tour.RunTo($"{step}");
            game.FollowGuide();
        }

        game.Tap("pause");
        Assert.Equal(nameof(PauseDialog), game.TopScreen);
        Assert.Equal(offered, game.FindPressable(LString.PauseDialog_GiveUp) is not null);
    }

    [Fact]
    public void An_overlay_lets_a_press_through_to_its_target_and_nothing_else()
    {
        using var game = NewPlayer();
        var tour = new GuideTour(game);
        WinAfter(game, tour, GuideStep.GuideStart);

        foreach (var step in Steps.SkipWhile(step => step != nameof(GuideStep.MainBoardTip1)))
        {
            tour.RunTo(step);
            var guide = game.Guide!;
            // The overlay's own controls do not count. What remains must be exactly the step's
            // targets, in order, if pressing the target ends the step, and nothing at all if it
            // ends in another way.
            var reachable = game.Pressable.Where(o => !o.IsWithin(guide.Control.Owner)).Select(o => o.Name);
            Assert.Equal(guide.Ending == GuideEnding.Target ? guide.TargetNames : [], reachable);
            if (guide.TargetNames is ["back"])
                continue;
            game.Press(Key.Escape);
            Assert.Equal(step, game.TopScreen);
        }
    }

    [Fact]
    public void The_press_that_ends_the_first_tip_already_steers()
    {
        using var game = NewPlayer();
        new GuideTour(game).RunTo(nameof(GuideStep.GuideStart));
        Assert.Equal(0, Clock.TimeScale);
        Assert.False(SkillController.Ins.skillBtn.IsActive);

        // The finger goes down and is not lifted, so one and the same press closes the tip and
        // then drags the plane.
        game.PressAt(game.Guide!.Hand.Position);
        game.MoveTo(new(2, -2));
        game.Wait(1);

        Assert.Equal((1, ""), (Clock.TimeScale, game.TopScreen));
        Assert.InRange(Player.Ins.Owner.Position.X, 1.5, 2.5);
    }

    [Theory]
    [InlineData(5, "DailyCombatDialog", "ClickDailyCombat", "DailyCombatTip")]
    [InlineData(10, "AbyssTrailDialog", "ClickAbyssTrail", "AbyssTrailTip1", "AbyssTrailTip2")]
    [InlineData(15, "EndlessModeDialog", "ClickEndless", "EndlessTip")]
    public void The_map_leads_to_a_mode_that_has_just_opened_once(int cleared, string screen, params string[] tips)
    {
        using var game = new GameDriver();
        GameData.Ins.UnlockLevel = cleared + 1;

        game.Tap("Campaign");
        // FollowGuide returns the name of the step it carried out. For 5 cleared levels the calls
        // must give UnlockGuide, ClickDailyCombat and DailyCombatTip in turn.
        foreach (var tip in tips.Prepend("UnlockGuide"))
            Assert.Equal(tip, game.FollowGuide());

        Assert.Equal(screen, game.TopScreen);
        game.Restart();
        game.Tap("Campaign");
        Assert.Equal(nameof(ExploreDialog), game.TopScreen);
    }

    [Fact]
    public void The_inventory_and_its_merge_each_explain_themselves_once()
    {
        using var game = new GameDriver();
        GameData.Ins.ChangeItemAmount(3003, 3);

        game.Tap("Inventory");
        Assert.Equal("PackageTip", game.FollowGuide());
        game.Tap("Item3003");
        game.Tap("Merge");
        Assert.Equal("ItemMergeTip", game.FollowGuide());

        game.Restart();
        // The same taps, now without FollowGuide in between: a tip that came back would be the top
        // screen instead of the merge dialog.
        foreach (var button in (string[])["Inventory", "Item3003", "Merge"])
            game.Tap(button);
        Assert.Equal(nameof(MergeItemDialog), game.TopScreen);
    }

    private static Vector2[] Corners(Rect rect) =>
        [rect.Min, rect.Max, new(rect.Left, rect.Top), new(rect.Right, rect.Bottom)];

    /// <summary>The world rectangle around what an object and its children show.</summary>
    private static Rect Outline(SceneObject root)
    {
        // A part with a sprite counts by the sprite's bounds, another by its own rectangle if it
        // has a size. Parts with neither, and inactive ones, add nothing.
        var rects = root.Descendants()
            .Prepend(root)
            .Where(part => part.IsActive)
            .SelectMany(part =>
                part.Get<SpriteView>() is { Sprite: not null } view ? [view.Bounds]
                : part.Size != Vector2.Zero ? [part.WorldRect]
                : Array.Empty<Rect>()
            )
            .ToList();
        // Widens one rectangle over the whole list: (0,0)-(2,1) and (1,-1)-(3,1) give
        // (0,-1)-(3,1). Aggregate throws on an empty list, so the root must show something.
        return rects.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    private static GameDriver NewPlayer() => new(new() { NewPlayer = true });

    private static GameDriver NewPlayerOn(int width, int height) =>
        new(
            new()
            {
                NewPlayer = true,
                ScreenSize = new(width, height),
                Seed = width,
            }
        );

    /// <summary>Ends the battle once its last tip has been followed.</summary>
    private static void Hurry(GameDriver game) =>
        game.Stepping += () =>
        {
            // Runs on each step of the game but waits for an ultimate skill in the scene, so the
            // tips before it are still shown. ClearTheSky moves the state on from Play, which
            // keeps the next step from winning again. Current may be null outside a battle.
            if (GameManager.Current?.gameState == GameState.Play && Scenes.FindAll<UltimateSkill>().Count > 0)
                ClearTheSky();
        };

    private static void WinAfter(GameDriver game, GuideTour tour, GuideStep lastTip)
    {
        tour.RunTo($"{lastTip}");
        game.FollowGuide();
        tour.Seen.Clear();
        ClearTheSky();
    }

    private static void ClearTheSky()
    {
        // Spawning stops first, or new enemies could turn up after the clearing. The state is set
        // to the winning one before the manager is told to finish, so that the battle ends as a
        // win.
        EnemySpawn.Ins.StopSpawnEnemy();
        Scenes.FindAll<MotionTrail>().ForEach(formation => formation.Owner.Destroy());
        EnemySpawn.Ins.ExplosionAllEnemyByRevival();
        GameManager.Ins.gameState = GameState.PrepareWin;
        GameManager.Ins.PrepareFinishGame();
    }

    private static void AssertFinished(GameDriver game)
    {
        Assert.Equal(nameof(ExploreDialog), game.TopScreen);
        Assert.NotNull(game.FindPressable("ExploreDialog_Play"));
        // Only what was saved outlives the kill: no guide may be running, and an UnlockLevel of 2
        // means that level 1 and nothing further has been cleared.
        game.Restart(kill: true);
        Assert.Null(Services.Guide);
        Assert.Equal(2, GameData.Ins.UnlockLevel);
        Assert.True(HomeController.IsInFront);
    }
}
