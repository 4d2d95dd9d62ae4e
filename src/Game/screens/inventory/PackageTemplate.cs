/*
 * Lays out the inventory page: tabs on top, the item list in a well below them, and a footer.
 * Build creates the PackageDialog with the controls it drives, then places those same objects in
 * the page and binds the buttons to its methods. The footer stacks the operate bar on a hint, so
 * the hint is what remains when PackageDialog hides the bar.
 */
namespace Emberwing.Screens;

/// <summary>The layout of the inventory.</summary>
internal static class PackageTemplate
{
    private const float Margin = 24;
    private const float TabsHeight = 130;
    private const float FooterHeight = 400;
    private const float InnerWidth = Kit.PageWidth - 2 * Margin;

    [Template("UI/PackageDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Page("BaseDialog_Package");
        frame.Tray.Holding(Balances.Coins(), Balances.Diamonds());
        var merge = Kit.Button("PackageDialog_Btns_OperateBtn_MergeBtn_Text", ButtonStyle.Primary).Named("Merge");
        var page = new PackageDialog
        {
            operateBtn = Kit.Plate("panel", InnerWidth, FooterHeight - 2 * Margin),
            emptyTipObj = EmptyTip(),
            mergeBtn = merge,
            scroller = new SimpleScroller
            {
                CellTemplate = new Template("PackageItem", PackageItem.Build),
                Lanes = 4,
                Spacing = new(14, 6),
                Padding = 20,
            },
            selectedName = Kit.Text("", Styles.Title, InnerWidth - 120),
            selectedDetail = Kit.Text("", Styles.Caption, InnerWidth - 120, 92),
        };
        // Bound only now because the two need each other: the dialog's initializer takes the
        // button, and the handler is a method of the dialog.
        merge.OnClick(page.MergeClick);

        var list = new SceneObject("Items").Fill(8, 8, 8, 8).With(page.scroller);
        // Keeps clear of the tabs by 130 and of the footer by 400, the same height that DockBottom
        // gives the footer.
        var well = Kit.Plate("well")
            .Stretched(Margin, TabsHeight, Margin, FooterHeight)
            .Holding(list, page.emptyTipObj);
        var footer = Kit.Box(0, 0, "Footer").DockBottom(FooterHeight).Holding(Hint(page), OperateBar(page));
        frame.Body.Holding(Tabs().Dock(Anchor.Top, y: 16), well, footer);
        return frame.Root.With(page);
    }

    private static SceneObject Tabs()
    {
        // Tabs follow the enum, so a new PackageType gets one by itself; it also needs a text
        // under the key that PackageTab.Build forms from its name.
        PackageTab[] tabs =
        [
            .. Enum.GetValues<PackageType>().Where(type => type != PackageType.None).Select(PackageTab.Build),
        ];
        return Kit.Row(20, [.. tabs.Select(tab => tab.Owner)]).With(new UI.TabButton { tabItems = tabs });
    }

    private static SceneObject EmptyTip()
    {
        var crate = Kit.Icon("inventory", 260).Tinted(Color.White.WithAlpha(0.55f));
        return Kit.Column(20, crate, Kit.Label("PackageDialog_EmptyTip", Styles.Heading.In(Palette.Muted), 800))
            .Hidden();
    }

    /// <summary>What the footer shows while nothing is selected.</summary>
    private static SceneObject Hint(PackageDialog page)
    {
        var hangar = Kit.Button("MainBaseDialog_Magazine").Named("Hangar").OnClick(page.ShowMagazine);
        // Decided once, as the layout is built: at UnlockLevel 1 the button is hidden, from 2 on
        // it shows.
        hangar.Owner.SetActive(GameData.Ins.UnlockLevel > 1);
        return Kit.Column(24, Kit.Label("PackageTip_Tip_Bg_Text", Styles.Body.In(Palette.Muted), 760, 110), hangar);
    }

    private static SceneObject OperateBar(PackageDialog page)
    {
        var sell = Kit.Button("PackageDialog_Btns_OperateBtn_SellBtn_Text", icon: "coin")
            .Named("Sell")
            .OnClick(page.SellClick);
        // The bar lies over the hint, so it takes the touches that would otherwise reach the
        // hangar button beneath.
        page.operateBtn.CatchesPointer = true;
        return page.operateBtn.Holding(
            // One panel alone lets the hint show through.
            Kit.Plate("panel").Stretched(),
            Kit.Column(6, page.selectedName, page.selectedDetail, Kit.Row(30, sell, page.mergeBtn))
        );
    }
}
