/*
 * Lays out the leaderboard page. Build creates the LeaderBoard with its labels, scroller and
 * panels, then places those same objects in the banner, the list and the player's row, so what
 * SwitchTab changes is what is on screen. The tabs and the settlement note stand beside
 * contentObj, not in it, and so remain when it is hidden.
 */
namespace Emberwing.Screens;

/// <summary>The look of the leaderboard page.</summary>
internal static class LeaderBoardTemplate
{
    private const float Margin = 24;
    /// <summary>
    /// The list is inset by the same margin on both sides, so banner, list and player's row share
    /// one width.
    /// </summary>
    private const float InnerWidth = Kit.PageWidth - 2 * Margin;
    private const float TabsHeight = 130;
    private const float BannerHeight = 230;
    /// <summary>
    /// Room under the list for the buttons and the player's row. The buttons reach from 36 to 160,
    /// the row from 190 to 362, which leaves a gap of 18; a taller row needs a larger value.
    /// </summary>
    private const float FooterHeight = 380;

    [Template("UI/LeaderBoard")]
    private static SceneObject Build()
    {
        var frame = Kit.Page("BaseDialog_Rank");
        var rewards = Kit.Button("LeaderBoard_Rewards", ButtonStyle.Secondary, 460, 124, "gift");
        // Made before the layout, because the buttons below call its methods and the helpers place
        // its labels.
        var page = new LeaderBoard
        {
            scroller = new SimpleScroller
            {
                CellTemplate = LeaderBoardItem.Cell,
                Spacing = new(10),
                Padding = 8,
            },
            meRankText = Kit.Text("", Styles.Banner with { Size = 76 }, 210),
            meValueText = Kit.Text("", Styles.Number.Right() with { Size = 46 }, 340),
            myIDText = Kit.Text("", Styles.Heading.Left() with { Size = 40 }, 370),
            rewardBtn = rewards,
            settlementTip = SettlementTip(),
            contentObj = new SceneObject("Content").Fill(top: TabsHeight),
            boardRuleTip = Kit.Label(LString.LeaderBoard_Content_RuleTip, Styles.Caption.Left(), 760),
        };
        var hangar = Kit.Button(LString.OverDialog_Combat, ButtonStyle.Primary, 460, 124, "power");
        page.contentObj.Holding(
            Banner(page.boardRuleTip).Dock(Anchor.Top),
            Kit.Plate("well")
                .Stretched(Margin, BannerHeight + 14, Margin, FooterHeight)
                .Holding(new SceneObject("Ranks").Fill(16, 8, 16, 8).With(page.scroller)),
            MyRow(page).Dock(Anchor.Bottom, y: 190),
            Kit.Row(40, rewards.OnClick(page.ShowReward), hangar.OnClick(page.ShowMagazine)).Dock(Anchor.Bottom, y: 36)
        );
        frame.Tray.Holding(Balances.Coins(), Balances.Diamonds());
        frame.Body.Holding(page.contentObj, page.settlementTip, Tabs().Dock(Anchor.Top, y: 16));
        // The page goes on the root so that a tab, deeper in the body, finds it through its
        // parents.
        return frame.Root.With(page);
    }

    private static SceneObject Tabs()
    {
        // One tab for each enum value, in the order of the values; a new board type gets a tab by
        // itself but needs a text under the key that LeaderBoardTab.Build forms from its name.
        LeaderBoardTab[] tabs = [.. Enum.GetValues<LeaderBoardType>().Select(LeaderBoardTab.Build)];
        return Kit.Row(20, [.. tabs.Select(tab => tab.Owner)]).With(new UI.TabButton { tabItems = tabs });
    }

    /// <summary>
    /// The rule tip is passed in because the page keeps hold of it and hides it for boards that are
    /// not sum boards.
    /// </summary>
    private static SceneObject Banner(SceneObject ruleTip) =>
        Kit.Plate("panel", InnerWidth, BannerHeight)
            .Holding(
                Trophy(180).Dock(Anchor.Left, 34),
                Kit.Column(
                        4,
                        Kit.Label("LeaderBoard_Weekly", Styles.Banner.Left() with { Size = 60 }, 760),
                        Kit.Label("LeaderBoard_PaidOnSunday", Styles.Body.Left(), 760),
                        ruleTip
                    )
                    .Dock(Anchor.Left, 244)
            );

    private static SceneObject MyRow(LeaderBoard page) =>
        Kit.Plate("row-lit", InnerWidth, 172)
            .Holding(
                Kit.Label(LString.LeaderBoard_Content_Me_Label, Styles.Badge, 210).Dock(Anchor.TopLeft, 24, 14),
                page.meRankText.Dock(Anchor.BottomLeft, 24, 14),
                page.myIDText.Dock(Anchor.Left, 260),
                page.meValueText.Dock(Anchor.Right, 44)
            );

    private static SceneObject SettlementTip() =>
        Kit.Column(
            70,
            Trophy(460),
            Kit.Plate("panel", 900, 240)
                .Holding(Kit.Label(LString.LeaderBoard_SettlementTip, Styles.Body with { Size = 46 }, 760, 170))
        );

    /// <summary>
    /// Glow and rays grow with the picture: at 180 they measure 306 and 342, at 460 they measure
    /// 782 and 874, so both reach beyond the box.
    /// </summary>
    private static SceneObject Trophy(float size) =>
        Kit.Box(size, size, "Trophy")
            .Holding(
                Kit.Glow(Palette.Amber.WithAlpha(0.4f), size * 1.7f),
                Kit.Rays(Palette.Gold.WithAlpha(0.5f), size * 1.9f),
                Kit.Icon("leaderboard", size)
            );
}
