/*
 * Checks what lies over the battle: the slowdown when the finger is lifted, the pause, the weapon
 * upgrade, the progress bar and the debug panel. Clock.TimeScale tells who holds the game: 1 in
 * play, SlowTimeScale with the finger up and 0 under a dialog. TapAt presses and lets go, so it
 * starts the slowdown, while PressAt keeps the finger down and ends it.
 */
namespace Emberwing.Tests;

public sealed class HudTests : IDisposable
{
    private static readonly Vector2 Field = new(0, -3);

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lifting_the_finger_slows_the_battle_but_never_overrides_a_dialog()
    {
        // With no skill left, tapping the skill button opens a dialog that stops the game, which
        // the test needs further down.
        GameData.Ins.SetSkillCount(PlaneController.Ins.UsingPlane.Data.SkillId, 0);
        game.StartEmptyBattle();
        Assert.Equal(1, Clock.TimeScale);

        game.TapAt(Field);
        Assert.Equal(PauseMask.SlowTimeScale, Clock.TimeScale);
        Assert.True(game.Sees("Battle_SteerHint"));

        game.Tap("UltimateSkill");
        game.Wait(1);
        Assert.Equal(0, Clock.TimeScale);

        // The finger is still up when the dialog closes, so the game has to return to the slowdown
        // and not to full speed.
        game.Press(Key.Escape);
        game.WaitForScreen("");
        game.Step();
        Assert.Equal(PauseMask.SlowTimeScale, Clock.TimeScale);

        game.PressAt(Field);
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(game.Sees("Battle_SteerHint"));
    }

    [Fact]
    public void Escape_pauses_a_battle_and_continues_it()
    {
        game.StartEmptyBattle();

        game.Press(Key.Escape);
        Assert.Equal((nameof(PauseDialog), 0), (game.TopScreen, Clock.TimeScale));

        game.Wait(0.5);
        game.Press(Key.Escape);
        Assert.Equal(("", 1), (game.TopScreen, Clock.TimeScale));
    }

    [Fact]
    public void The_slowdown_ends_with_the_fight()
    {
        var boss = game.CallBoss();
        // Starts the slowdown before the boss falls, so that the end of the fight is what must
        // lift it.
        game.TapAt(Field);
        boss.Hit(boss.Life);
        game.Step(2);
        Assert.Equal(1, Clock.TimeScale);
        Assert.Null(game.FindPressable("UpWeapon"));
    }

    [Fact]
    public void The_slowdown_does_not_outlive_its_scene()
    {
        game.StartEmptyBattle();
        game.TapAt(Field);
        Scenes.Load("Main");
        game.Step();
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// The upgrade costs 3. With 2 diamonds nothing is bought and the level stays at 1; with 4 one
    /// diamond is left and the level becomes 5.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(4, 1, 5)]
    public void The_weapon_upgrade_is_sold_once_for_three_diamonds(int owned, int left, int level)
    {
        // ChangeRuby takes a difference, so this brings the total to exactly owned, whatever the
        // profile began with.
        GameData.Ins.ChangeRuby(owned - GameData.Ins.TotalRuby);
        game.StartEmptyBattle();
        game.TapAt(Field);
        game.Tap("UpWeapon");
        Assert.Equal((left, level), (GameData.Ins.TotalRuby, PlayerBuffManager.Ins.currentLevel));

        game.TapAt(Field);
        // The button comes back only where nothing was bought.
        Assert.Equal(level == 1, game.FindPressable("UpWeapon") is not null);
    }

    [Fact]
    public void The_stage_marks_stand_where_their_stages_begin_and_light_in_turn()
    {
        game.StartEmptyBattle();
        var hud = UITopScore.Ins;
        bool[] Lit() => Array.ConvertAll(hud.bgTween, light => light.ActiveSelf);

        // Lengths of 4, 3 and 3 put the marks at 40% and 70% of the bar. That 30% spans 107 + 46 =
        // 153 units, so the full bar is 510 long.
        hud.InitLevelProgressPoint([new([], [], 4), new([], [], 3), new([], [], 3)]);
        Assert.Equal([-46, 107], hud.progressPoints.Select(mark => MathF.Round(mark.Owner.LocalPosition.Y)));
        Assert.Equal([true, false], Lit());

        // Reaching a mark puts out its light and lights the next one; at the last mark no light is
        // left.
        hud.SetSliderProgress(0.4f, 4);
        Assert.Equal([false, true], Lit());

        hud.SetSliderProgress(0.7f, 7);
        game.Wait(0.3);
        Assert.Equal([false, false], Lit());
        Assert.True(game.Sees("70%"));
    }

    [Fact]
    public void The_debug_panel_opens_once_grants_and_opens_again_after_a_scene_change()
    {
        var diamonds = GameData.Ins.TotalRuby;
        game.Press(Key.Space);
        game.Press(Key.Space);
        // Inactive panels are counted as well, so a hidden second one would fail here.
        Assert.Single(Scenes.FindAll<GMtest>(includeInactive: true));

        game.Tap("Debug_Diamonds");
        game.Tap("Debug_Items");
        Assert.Equal(diamonds + 99999, GameData.Ins.TotalRuby);
        Assert.True(GameData.Ins.CheckItemAmount(ItemType.Spar2, 1000));

        game.StartBattle();
        game.Press(Key.Space);
        Assert.Equal("GMDialog", game.TopScreen);
    }

    [Fact]
    public void The_debug_key_cannot_stop_a_result_short_of_its_buttons()
    {
        game.StartEmptyBattle();
        GameManager.Ins.ExplorePlayer();
        game.WaitForScreen("OverDialog");
        // Pressed as soon as the result opens. Continue must still turn up within the 4 s that
        // follow and lead on to the next screen.
        game.Press(Key.Space);
        game.Wait(4);
        game.Tap(LString.OverDialog_Continue);
        game.WaitForScreen("ExploreDialog");
    }

    [Fact]
    public void The_debug_key_cannot_stop_a_tip_before_it_can_be_dismissed()
    {
        PackageDialog.Show();
        game.WaitForScreen("PackageTip");
        // Both keys come right after the tip opens, and neither may close it or block it:
        // FollowGuide still has to find it.
        game.Press(Key.Space);
        game.Press(Key.Escape);
        Assert.Equal("PackageTip", game.FollowGuide());
    }
}
