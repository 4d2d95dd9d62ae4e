/*
 * Builds the home screen's object tree and wires its buttons to a HomeController. Build first
 * creates the controller with the parts that it will later switch, fill or slide; Header, Middle
 * and Footer then take those parts from it, add the plain buttons and put everything in place. The
 * controller is attached to the root last. The preview stage lies beneath the controls and clips
 * what it holds.
 */
namespace Emberwing.Screens;

/// <summary>The layout of the home screen.</summary>
internal static class HomeTemplate
{
    private const float Margin = 24;
    private const float SideX = 432;
    private const float HeaderHeight = 290;
    private const float FooterHeight = 560;

    /// <summary>From the header to the logo's underline, where the preview's fire ends.</summary>
    private const float LogoRoom = 330;

    // The stage clips, so it reaches under the footer.
    private const float ExhaustRoom = 160;

    private const float ToolsY = 136;

    /// <summary>Low enough that the side columns clear the unfolded corner column.</summary>
    private const float ColumnsY = -220;

    [Template("UI/BaseDialog")]
    private static SceneObject Build()
    {
        // Built before the controller, whose corner column needs it; its click is wired below,
        // once there is a controller to call.
        var settings = HomeButtons.Side("Settings", "settings", "MainBaseDialog_Setting");
        var home = new HomeController
        {
            leftBtn = Kit.Box(0, 0, "Left").At(-SideX, 0),
            centerBtn = Kit.Box(Kit.PageWidth, FooterHeight, "Centre"),
            rightBtn = Kit.Box(0, 0, "Right").At(SideX, 0),
            taskRedPoint = Kit.RedDot().Hidden(),
            signRedPoint = Kit.RedDot().Hidden(),
            feedbackRedPoint = Kit.RedDot().Hidden(),
            signGiftBtn = Kit.Box(HomeButtons.SideWidth, HomeButtons.SideHeight),
            giftEffect = Kit.Rays(Palette.Gold.WithAlpha(0.75f), 250),
            displayPlane = SimpleDisplay.Create(),
            dailyCombatBtn = HomeButtons.Mode(
                "DailyBoss",
                "daily-boss",
                "MainBaseDialog_DailyCombat",
                MiscConfig.DailyCombatUnlock
            ),
            abyssTrailBtn = HomeButtons.Mode("Abyss", "abyss", "BaseDialog_Abyss", MiscConfig.AbyssTrailUnlock),
            endlessBtn = HomeButtons.Mode("Endless", "endless", "BaseDialog_Endless", MiscConfig.EndlessUnlock),
            levelText = Kit.Text("", new TextStyle(36) { Color = Palette.OnAmber }, 400),
            topArea = TopArea.Build(),
            packButton = CornerColumn(settings),
        };
        settings.OnClick(home.ShowSettingDialog);
        // The insets come to 290 + 330 = 620 at the top and 560 - 160 = 400 at the bottom.
        // ShotWindow fades shots against this object's rectangle, so these numbers decide where
        // the fire ends.
        var stage = new SceneObject("Stage")
            .Fill(top: HeaderHeight + LogoRoom, bottom: FooterHeight - ExhaustRoom)
            .With(new ShotWindow { ShotScale = 1.3f });
        // Held by the root and not by the stage, whose clipping would cut the glow at its edges.
        var light = Kit.Glow(Palette.Blue.WithAlpha(0.45f), 900).At(0, -90);
        var controls = Kit.PageColumn()
            .Holding(Header(home), Middle(home), Kit.Box(0, 0).DockBottom(FooterHeight).Holding(Footer(home)));
        // Pooled shots hang under the BulletPool's owner and not in this tree, so the order of
        // siblings cannot put the controls above them; the sort offset does.
        var front = new SceneObject("Controls") { SortOffset = PreviewTemplate.OverShots }
            .Fill()
            .Holding(Kit.Plate("top-bar").DockTop(HeaderHeight + 110), controls);
        return new SceneObject().Fill().Holding(light, stage.Holding(Preview(home.displayPlane)), front).With(home);
    }

    private static SceneObject Preview(SimpleDisplay display)
    {
        // The turn is linear so that each round runs straight into the next; an eased one would
        // slow down at every join.
        var dial = Kit.Picture("Ui/dial", 640, 640)
            .Owner.With(new Idle(ring => ring.TweenSpin(360, 90).Ease(Ease.Linear).Loops(Tween.Forever)));
        var hover = new SceneObject("Hover")
            .Holding(display)
            .With(new Idle(ship => ship.TweenLocalMoveY(18, 1.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, true)));
        return new SceneObject("Preview").At(0, 20).Holding(dial, hover);
    }

    private static SceneObject Header(HomeController home)
    {
        // Its toggle stands where the plate of a side button would.
        var toggleY = (HomeButtons.SideHeight - HomeButtons.PlateSize) / 2;
        // Side docks its plate at the top of the box, so for heights of 176 and 132 the plate's
        // centre is 22 above the box's. Subtracting TopY brings the toggle, and not the pack's
        // origin, to that height.
        var corner = Kit.Box(HomeButtons.SideWidth, HomeButtons.SideHeight)
            .Dock(Anchor.TopRight, Margin, ToolsY)
            .Holding(home.packButton.Owner.At(0, toggleY - PackButton.TopY));
        var tools = Kit.Row(
            12,
            ScanBtn.Build().With(new NetControlBtn { btnType = NetBtnType.Scan }),
            Kit.IconButton("plus")
                .Named("MoreGames")
                .OnClick(home.OnMoreGameClick)
                .Owner.With(new NetControlBtn { btnType = NetBtnType.MoreGame }),
            Kit.IconButton("feedback")
                .Named("Feedback")
                .OnClick(home.FeedbackClick)
                .Holding(home.feedbackRedPoint)
                .Owner.With(new NetControlBtn { btnType = NetBtnType.Feedback })
        );
        // 24 + 168 + 12 = 204, which clears the corner box and leaves the row's own gap of 12
        // beside it.
        var toolsRight = Margin + HomeButtons.SideWidth + 12;
        return home
            .topArea.DockTop(HeaderHeight)
            .Holding(
                tools.Dock(Anchor.TopRight, toolsRight, ToolsY + (HomeButtons.PlateSize - Kit.PressSize) / 2),
                corner
            );
    }

    /// <summary>The free diamonds and the settings, folded under a toggle in the top right corner.</summary>
    private static PackButton CornerColumn(Button settings)
    {
        var diamonds = AdButton.Build();
        var pack = PackButton.Build(HomeButtons.SideHeight + 14, diamonds.Owner, settings.Owner);
        // The dot is shared: this is the one that HomeController.ShowProgress switches by
        // AdButton.IsOffered. It can only be handed over now, since the pack is itself built from
        // the ad button's owner.
        diamonds.readyMark = pack.redPoint;
        return pack;
    }

    private static SceneObject Middle(HomeController home)
    {
        const float Gap = 18;
        // Rays and button share this box, so CheckSignGift hides both at once, while the
        // controller can still switch the rays off alone when the page is paused.
        home.signGiftBtn.Holding(
            home.giftEffect.At(0, 20),
            HomeButtons.Side("Gifts", "gift", "BaseDialog_SignGift").OnClick(home.ShowSignGiftDialog)
        );
        home.leftBtn.Holding(
            Kit.Column(
                Gap,
                HomeButtons
                    .Side("SignIn", "sign-in", "MainBaseDialog_Sign", home.signRedPoint)
                    .OnClick(home.ShowSignDialog),
                HomeButtons
                    .Side("Tasks", "tasks", "MainBaseDialog_Task", home.taskRedPoint)
                    .OnClick(home.ShowTaskDialog),
                home.signGiftBtn
            )
        );
        home.rightBtn.Holding(
            Kit.Column(
                Gap,
                HomeButtons.Side("Treasure", "treasure", "MainBaseDialog_Hunt").OnClick(home.ShowTreasureDialog),
                HomeButtons
                    .Side("LuckySpin", "lucky-spin", "MainBaseDialog_LuckySpin")
                    .OnClick(home.ShowLuckySpinDialog),
                HomeButtons.Side("Ranking", "leaderboard", "BaseDialog_Rank").OnClick(home.ShowLeaderBoard)
            )
        );
        var logo = Kit.Logo();
        // The inner box carries the columns' height, so SlideIn has only their X to move; it ends
        // at the X they were given in Build.
        return new SceneObject("Middle")
            .Fill(top: HeaderHeight, bottom: FooterHeight)
            .Holding(logo.Dock(Anchor.Top, y: 36), Kit.Box(0, 0).At(0, ColumnsY).Holding(home.leftBtn, home.rightBtn));
    }

    private static SceneObject Footer(HomeController home)
    {
        // Mode returns the UnlockBtn, so the Button on the same object has to be looked up. The
        // handlers check the unlock level themselves, through PassModeGate, so they are attached
        // whatever the state.
        home.dailyCombatBtn.Owner.Require<Button>().OnClick(home.ShowDailyCombatDialog);
        home.abyssTrailBtn.Owner.Require<Button>().OnClick(home.ShowAbyssTrailDialog);
        home.endlessBtn.Owner.Require<Button>().OnClick(home.ShowEndlessDialog);
        var modes = Kit.Row(18, home.dailyCombatBtn, home.abyssTrailBtn, home.endlessBtn);
        // Both rows are 1032 wide: 3 * 332 + 2 * 18 for the modes, 228 + 540 + 228 + 2 * 18 here.
        // Changing a width or a gap in one row alone breaks their common edges.
        var main = Kit.Row(
            18,
            HomeButtons.Tile("Hangar", "hangar", "MainBaseDialog_Magazine").OnClick(home.ShowMagazineDialog),
            HomeButtons.Campaign(home.levelText).OnClick(home.ShowExploreDialog),
            HomeButtons.Tile("Inventory", "inventory", "BaseDialog_Package").OnClick(home.ShowPackageDialog)
        );
        return home.centerBtn.Holding(Kit.Column(28, modes, main).Dock(Anchor.Bottom, y: 44));
    }
}
