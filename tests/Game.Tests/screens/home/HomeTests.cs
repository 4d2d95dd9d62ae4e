/*
 * Checks the home page: its level locks, where its buttons lead, how they slide and fold, the
 * queue for waiting dialogs, the firing preview and the free diamonds with their wait. Each test
 * starts its own GameDriver and works through taps and Escape, while the state is read from static
 * instances such as HomeController.Ins. Those are looked up again after a restart, as the page is
 * then a new one.
 */
namespace Emberwing.Tests;

public class HomeTests
{
    private const string Home = "BaseDialog";

    [Theory]
    [InlineData("Hangar", 1, "Clear level 1 to open the hangar.")]
    [InlineData("DailyBoss", 5, "Clear level 5 to unlock.")]
    [InlineData("Abyss", 10, "Clear level 10 to unlock.")]
    [InlineData("Endless", 15, "Clear level 15 to unlock.")]
    public void A_locked_button_says_why_and_opens_once_its_level_is_cleared(string button, int level, string refusal)
    {
        using var game = new GameDriver();
        // Having reached level 5 does not mean that it is cleared, so the button still refuses.
        // Reaching level 6 does, and the same tap must then open a screen.
        Profile.ReachLevel(level);
        game.Tap(button);
        Assert.True(game.Sees(refusal));
        Assert.Equal(Home, game.TopScreen);

        Profile.ReachLevel(level + 1);
        game.Tap(button);
        Assert.NotEqual(Home, game.TopScreen);
    }

    [Fact]
    public void Every_button_leads_somewhere_and_Escape_leads_back()
    {
        using var game = new GameDriver();
        Profile.Veteran();
        game.Tap("Pack");
        game.Wait(1);
        var buttons = game
            .Pressable.Select(button => button.Name)
            .Except(["Coins", "Diamonds", "Pack", nameof(AdButton)])
            .ToList();
        Assert.Empty(buttons.Intersect(["Feedback", "MoreGames", "scan"]));
        // The exact count keeps the loop below from passing on a list that has shrunk. The column
        // was unfolded first, or its buttons would not be pressable and would be missing here.
        Assert.Equal(15, buttons.Count);

        foreach (var button in buttons)
        {
            game.Tap(button);
            Assert.True(game.TopScreen != Home, button);
            game.Wait(1);
            game.Press(Key.Escape);
            game.WaitForScreen(Home);
        }
    }

    [Theory]
    [InlineData("Campaign", true)]
    [InlineData("Settings", false)]
    public void The_buttons_slide_in_again_only_when_a_page_above_has_closed(string button, bool slides)
    {
        using var game = new GameDriver();
        game.Wait(1);
        var placed = ButtonPlaces();

        if (button == "Settings")
            game.Tap("Pack");
        game.Tap(button);
        game.Wait(1);
        game.Press(Key.Escape);
        game.WaitForScreen(Home);
        var back = ButtonPlaces();
        game.Wait(0.5);

        // Sampled as soon as the home page is on top again: a slide shows as the left group over
        // 100 units further left, the right one over 100 further right and the centre over 50
        // lower. Half a second later they must be back in their exact places.
        Assert.Equal(
            slides,
            back.Left < placed.Left - 100 && back.Right > placed.Right + 100 && back.Centre < placed.Centre - 50
        );
        Assert.Equal(placed, ButtonPlaces());
    }

    [Fact]
    public void A_waiting_dialog_opens_only_after_the_open_one_has_closed()
    {
        using var game = new GameDriver();
        game.Tap("Pack");
        game.Tap("Settings");
        // Asked for with no delay while the settings are open, so nothing but the open dialog can
        // be holding it back during the next two seconds.
        HomeController.Ins.WaitShowDialog(BuyStrengthDialog.Show, 0);
        game.Wait(2);
        Assert.Equal("SettingDialog", game.TopScreen);

        game.Tap("close");
        game.WaitForScreen("BuyStrengthDialog", 0.6);
    }

    [Fact]
    public void A_battle_is_saved_for_and_the_way_back_opens_only_the_last_asked_screen_over_a_new_home()
    {
        using var game = new GameDriver();
        GameData.Ins.ChangeCoin(77);
        GameData.PlayLevel = 1;
        HomeController.PlayGame(GameMode.Level);
        game.Wait(1);
        Assert.Equal("Play", Scenes.ActiveName);

        LoadingBehaviour.Ins.LoadingScene("Main", null, SettingDialog.Show);
        // Asked for while the first load is still under way, so it has to replace the settings.
        // Going back must then reveal the home page and no settings dialog.
        LoadingBehaviour.Ins.LoadingScene("Main", null, PackageDialog.Show);
        Profile.ReachLevel(2);
        game.WaitForScreen("PackageDialog");
        game.Tap("back");
        Assert.True(HomeController.IsInFront);

        game.Restart(kill: true);
        // The 77 coins come on top of a starting 500. They were never saved explicitly here, so
        // they outlast the kill only if the game saved on its way.
        Assert.Equal(577, GameData.Ins.TotalCoin);
    }

    [Fact]
    public void The_preview_fires_the_new_loadout_on_return_and_leaves_no_shots_on_other_pages()
    {
        using var game = new GameDriver();
        Profile.Veteran();
        game.Tap("Inventory");
        Profile.Equip(1006);
        game.Wait(0.1);
        Assert.DoesNotContain(BulletPool.Ins.Owner.Children, shot => shot.IsActive);

        game.Tap("back");
        game.Wait(1);
        Assert.Contains(BulletPool.Ins.Owner.Children, shot => shot.IsActive);
        // Exactly one gun may be left in the scene, and it must be the one of the newly equipped
        // plane.
        Assert.IsType<MainWeapon_2006>(Assert.Single(Scenes.FindAll<MainWeapon>()));
    }

    [Fact]
    public void The_preview_flies_through_its_levels_over_the_page_and_under_a_dialog()
    {
        using var game = new GameDriver();
        var home = HomeController.Ins;
        var gun = home.displayPlane.weaponController.mainWeaponController;
        // Half a cycle in, so that the rebuild has a running cycle to end.
        game.Wait(4);
        // The rebuild has to end the cycle that is under way. The samples below must start again
        // at 1, and a second cycle running alongside would disturb them.
        home.displayPlane.SetPlane();
        var (hover, start) = (home.displayPlane.Owner.Parent!, home.displayPlane.Owner.Parent!.LocalPosition.Y);
        List<int> levels = [];
        for (var second = 0; second < 8; second++, game.Wait(1))
            levels.Add(gun.UsingWeapon!.Level);
        Assert.Equal([1, 2, 3, 4, 5, 5, 5, 1], levels);
        Assert.NotEqual(start, hover.LocalPosition.Y);

        game.Tap("Pack");
        game.Tap("Settings");
        game.Wait(0.5);
        var (page, dimming) = (home.Owner.SortOrder!.Value, ModMenu.Ins.TopGroup![0].Instance.SortOrder!.Value);
        var stage = home.displayPlane.Owner.Parent!.Parent!.Parent!.WorldRect;
        var shots = BulletPool.Ins.Owner.Children.Where(shot => shot.IsActive).ToList();
        Assert.NotEmpty(shots);
        Assert.All(shots, shot => Assert.InRange(shot.SortOrder!.Value, page + 1, dimming - 1));
        Assert.All(shots, shot => Assert.True(shot.Alpha == 0 || stage.Contains(shot.Position)));
    }

    [Fact]
    public void The_folding_column_drops_a_click_during_its_run()
    {
        using var game = new GameDriver();
        var pack = PackButton.Build(Kit.Box(9, 9), Kit.Box(9, 9), Kit.Box(9, 9));
        pack.Owner.Spawn();
        game.Step();

        pack.Click();
        // This click falls into the run started by the first one and must be ignored. If it
        // counted, the column would be folded again when the positions are read.
        pack.Click();
        game.Wait(0.4);
        Assert.Equal([320f, 170, 20], pack.buttons.Select(button => button.LocalPosition.Y));
        Assert.True(pack.arrow.IsActive);

        pack.Click();
        game.Wait(0.4);
        Assert.DoesNotContain(pack.buttons, button => button.IsActive);
    }

    [Fact]
    public void The_corner_column_unfolds_to_free_diamonds_whose_wait_outlasts_a_restart()
    {
        using var game = new GameDriver();
        Assert.True(HomeController.Ins.packButton.redPoint.IsActive);
        Assert.Null(game.FindPressable(nameof(AdButton)));
        var diamonds = GameData.Ins.TotalRuby;
        game.Tap("Pack");
        game.Tap(nameof(AdButton));
        game.WaitUntil(() => GameData.Ins.TotalRuby == diamonds + 30, 8);
        game.Step();
        Assert.Equal("20:00", Scenes.Find<AdButton>()!.time.Text);
        Assert.False(HomeController.Ins.packButton.redPoint.IsActive);

        game.Restart(away: TimeSpan.FromMinutes(5));
        Assert.False(HomeController.Ins.packButton.redPoint.IsActive);
        game.Tap("Pack");
        var button = Scenes.Find<AdButton>()!;
        // Twenty minutes less the five away leave 900 seconds, and up to five more may pass while
        // the game starts and the column unfolds. A tap during the wait must pay nothing.
        Assert.InRange(button.SurplusTime, 895, 900);
        Assert.Equal(TimeUtil.FormatTime(button.SurplusTime, "mm:ss"), button.time.Text);
        game.Tap(nameof(AdButton));
        game.Wait(6);
        Assert.Equal(diamonds + 30, GameData.Ins.TotalRuby);

        game.Time.Advance(TimeSpan.FromMinutes(15));
        game.Wait(1.1);
        game.Tap(nameof(AdButton));
        game.WaitUntil(() => GameData.Ins.TotalRuby == diamonds + 60, 8);
    }

    [Fact]
    public void Free_diamonds_taken_under_a_clock_that_ran_ahead_wait_no_longer_than_their_own_wait()
    {
        using var game = new GameDriver();
        game.Restart(away: TimeSpan.FromDays(365));
        // A year on, the week's ranks have paid.
        game.Tap(LString.Common_Ok);
        game.WaitForScreen(Home);
        var diamonds = GameData.Ins.TotalRuby;
        game.Tap("Pack");
        game.Tap(nameof(AdButton));
        game.WaitUntil(() => GameData.Ins.TotalRuby == diamonds + 30, 8);

        // The diamonds were taken a year ahead, so a wait reckoned from that moment would now last
        // a year and twenty minutes. What remains must be cut to AdButton.M20 seconds at most, and
        // the button must pay again once they are over.
        game.Restart(away: -TimeSpan.FromDays(365));
        game.Tap("Pack");
        Assert.InRange(Scenes.Find<AdButton>()!.SurplusTime, 1, AdButton.M20);
        game.Time.Advance(TimeSpan.FromSeconds(AdButton.M20));
        game.Wait(1.1);
        game.Tap(nameof(AdButton));
        game.WaitUntil(() => GameData.Ins.TotalRuby == diamonds + 60, 8);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(411, 960)]
    public void The_unfolded_corner_column_covers_neither_another_button_nor_the_logo(int width, int height)
    {
        using var game = new GameDriver(new() { ScreenSize = new(width, height) });
        game.Tap("Pack");
        game.Wait(1);
        var pack = HomeController.Ins.packButton;
        SceneObject[] column = [pack.bg.Owner, .. pack.buttons];
        // Leaves out the button that folds the column and whatever lies inside the column, which
        // would otherwise be found to overlap itself.
        var others = game.Pressable.Where(button => button.Name != "Pack" && !column.Any(button.IsWithin));
        var logo = Scenes.FindAll<Image>().Single(image => image.Sprite?.Name.Contains("logo") == true).Owner;

        Assert.All(pack.buttons, button => Assert.NotNull(GameDriver.ReachablePoint(button)));
        Assert.DoesNotContain(others, other => column.Any(part => part.WorldRect.Overlaps(other.WorldRect)));
        // The plates are as wide as the column's backdrop; their captions' boxes reach further, but are empty there.
        Assert.False(pack.bg.Owner.WorldRect.Overlaps(logo.WorldRect));
    }

    /// <summary>
    /// Takes each group's position along the axis it slides on: the side groups move sideways, the
    /// centre one up and down.
    /// </summary>
    private static (float Left, float Right, float Centre) ButtonPlaces()
    {
        var home = HomeController.Ins;
        return (home.leftBtn.LocalPosition.X, home.rightBtn.LocalPosition.X, home.centerBtn.LocalPosition.Y);
    }
}
