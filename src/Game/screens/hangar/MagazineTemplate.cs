/*
 * Builds the hangar's page and wires a MagazineDialog to the widgets that it later fills. Build
 * makes the four tabs with their lists first, then the dialog that holds them, and last places
 * everything in the page's body at heights summed from the bottom edge. The preview comes from
 * PreviewTemplate, which leaves its stat bars and description unplaced for Panel to set out. The
 * tab and action handlers look up MagazineDialog.Ins only when clicked, so they can be made before
 * the dialog exists.
 */
namespace Emberwing.Screens;

/// <summary>The hangar's page. Everything is stacked from the bottom, and the stage takes the room that is left.</summary>
internal static class MagazineTemplate
{
    private const float ButtonHeight = 116;
    private const float CostHeight = 68;
    /// <summary>
    /// Price, button and a gap of 6 between them: 116 + 68 + 6 = 190. Slot takes this height, and
    /// the two parts are docked to its opposite ends.
    /// </summary>
    private const float ActionsHeight = ButtonHeight + CostHeight + 6;
    private const float PanelHeight = 372;
    private const float CellSize = 190;
    /// <summary>
    /// The extra 36 leaves 18 units above and below a cell, room for the selection frame that
    /// EquipmentItem draws 12 units beyond the cell's edges.
    /// </summary>
    private const float ListHeight = CellSize + 36;
    /// <summary>
    /// ListPadding is worked out for four tabs of this width, 4 * 248 + 3 * 10 = 1022, so adding a
    /// tab in Build means changing it too.
    /// </summary>
    private const float TabWidth = 248;
    private const float TabGap = 10;

    /// <summary>Where the first and last cells rest: in line with the tabs.</summary>
    private const float ListPadding = (Kit.PageWidth - 4 * TabWidth - 3 * TabGap) / 2;

    /// <summary>
    /// Each offset below starts from the one before: the panel at 30 + 190 + 10 = 230, the list at
    /// 230 + 372 + 2 = 604, the tabs at 604 + 226 + 2 = 832. A change to one height moves
    /// everything above it.
    /// </summary>
    private const float ActionsY = 30;
    private const float PanelY = ActionsY + ActionsHeight + 10;
    private const float ListY = PanelY + PanelHeight + 2;
    private const float TabsY = ListY + ListHeight + 2;
    /// <summary>
    /// Used as the bottom inset of the stretched preview, which therefore loses height when the
    /// rows under it grow.
    /// </summary>
    private const float StageY = TabsY + Kit.PressSize;

    [Template(MagazineDialog.Path)]
    private static SceneObject Build()
    {
        var frame = Kit.Page(LString.MagazineDialog_Title);
        frame.Back.Handler = MagazineDialog.BackClick;
        frame.Tray.Holding(Balances.Coins(), Balances.Diamonds());

        (TabFace Button, MagazineItem Item)[] tabs =
        [
            Tab<PlaneItem, PlaneData>(ModuleType.Player, LString.MagazineDialog_Plane),
            Tab<ArmorItem, ArmorData>(ModuleType.Armor, LString.MagazineDialog_Armor),
            Tab<SecondWeaponItem, SecondWeaponData>(ModuleType.SecondWeapon, LString.MagazineDialog_SecondWeapon),
            Tab<WingmanItem, WingmanData>(ModuleType.Wingman, LString.MagazineDialog_Wingman),
        ];
        var dialog = new MagazineDialog
        {
            displayPlane = PreviewTemplate.Build().Stretched(bottom: StageY),
            magazineItems = [.. tabs.Select(tab => tab.Item)],
            totalCombat = Kit.Text("", Styles.Number.Left() with { Size = 50 }, 190).Owner.Add(new Counter()),
            combatArrow = CombatArrow.Create(),
            itemName = Kit.Text("", Styles.Title.Left(), 620),
            itemLv = Kit.Text("", Styles.Heading.Right(), 280),
            actions = Actions(),
        };
        // The four lists fill the same strip, so they rely on MagazineItem.Show to leave just one
        // of them active.
        frame.Body.Holding(
            dialog.displayPlane,
            Kit.Plate("divider", Kit.PageWidth, 12).Dock(Anchor.Top, y: -6),
            TotalPower(dialog).Dock(Anchor.TopLeft, 24, 20),
            Kit.Row(TabGap, [.. tabs.Select(tab => tab.Button.Owner)]).Dock(Anchor.Bottom, y: TabsY),
            new SceneObject("Lists")
                .DockBottom(ListHeight, ListY)
                .Holding([.. tabs.Select(t => t.Item.scroller.Owner)]),
            Panel(dialog).Dock(Anchor.Bottom, y: PanelY),
            dialog.actions.Dock(Anchor.Bottom, y: ActionsY)
        );
        return frame.Root.With(dialog);
    }

    /// <summary>
    /// The constraint ties the cell to its row type, because UpdateCell casts the list's data to
    /// BaseInfo of that row. A list filled with another kind would fail at that cast.
    /// </summary>
    private static (TabFace Button, MagazineItem Item) Tab<TCell, TRow>(ModuleType type, string key)
        where TCell : EquipmentItem<TRow>, new()
        where TRow : BaseData
    {
        var button = Kit.Tab(key, TabWidth).OnClick(() => MagazineDialog.Ins.MagazineItemClick(type));
        var scroller = new MagazineScroller
        {
            CellTemplate = new(typeof(TCell).Name, () => new TCell().Build(CellSize)),
            Axis = Axis.Horizontal,
            Spacing = new(18),
            Padding = ListPadding,
            Snaps = true,
            FlushEnds = true,
        };
        // Starts hidden, so nothing shows in the strip until a tab is selected through its
        // MagazineItem.
        var list = new SceneObject($"{type}List").Fill().Hidden().With(scroller, new MagazineTween());
        // Selecting the tab shows its lit face and its list and hides the unlit face; deselecting
        // does the reverse.
        return (button, new(type, scroller, [button.On, list], [button.Off]));
    }

    private static SceneObject TotalPower(MagazineDialog dialog)
    {
        // At 190 wide and 12 from the right, the texts begin at 300 - 12 - 190 = 98, just clear of
        // the icon, which ends at 20 + 68 = 88.
        var caption = Kit.Label("Hangar_TotalPower", Styles.Badge.Left().In(Palette.Muted) with { Size = 30 }, 190);
        // The box lies over the stage, so it is raised in the drawing order to stay readable above
        // the plane's shots.
        return new SceneObject("TotalPower") { SortOffset = PreviewTemplate.OverShots, Size = new(300, 124) }.Holding(
            Kit.Plate("row").Stretched(),
            Kit.Icon("power", 68).Dock(Anchor.Left, 20),
            caption.Dock(Anchor.TopRight, 12, 14),
            dialog.totalCombat.Dock(Anchor.BottomRight, 12, 8),
            dialog.combatArrow.Dock(Anchor.BottomLeft, 46, -64)
        );
    }

    private static SceneObject Panel(MagazineDialog dialog)
    {
        // The bars and the description belong to the preview, which goes on filling them wherever
        // they are placed.
        var display = dialog.displayPlane;
        return Kit.Plate("panel", 1032, PanelHeight)
            .Holding(
                dialog.itemName.Dock(Anchor.TopLeft, 56, 28),
                dialog.itemLv.Dock(Anchor.TopRight, 56, 36),
                Kit.Column(0, display.harm, display.life, display.combat, display.detail).Dock(Anchor.Top, y: 106)
            );
    }

    private static MagazineActions Actions()
    {
        // Each cost cell goes both into a price row and into a field of MagazineActions, so what
        // is written through the field appears over the button.
        var (coins, material) = (ItemCell.Cost(), ItemCell.Cost());
        var (diamonds, blueprints) = (ItemCell.Cost(), ItemCell.Cost());
        var condition = UnlockTextItem.Create(960, CostHeight);
        var use = Kit.Button("Hangar_Use", ButtonStyle.Confirm, 340, ButtonHeight);
        var actions = new MagazineActions
        {
            unlockBtn = Offer(LString.MagazineDialog_Unlock, condition, hangar => hangar.UnlockClick()),
            useBtn = Slot(use.OnClick(() => MagazineDialog.Ins.UseClick())),
            upgradeBtn = Offer(LString.MagazineDialog_Upgrade, Kit.Row(30, coins, material), h => h.UpgradeClick()),
            advanceBtn = Offer(
                LString.MagazineDialog_Advance,
                Kit.Row(30, diamonds, blueprints),
                h => h.AdvanceClick()
            ),
            maxText = Kit.Label(LString.MagazineDialog_Max, Styles.Banner with { Size = 68 }, 600, ActionsHeight),
            unlockTextItem = condition,
            upgradeItem = coins,
            upgradeItem2 = material,
            advanceItem = diamonds,
            advanceItem2 = blueprints,
        };
        // All five choices share one row and are left active here. The component is added to that
        // row, so it can be docked as a single block.
        return Kit.Row(30, actions.useBtn, actions.unlockBtn, actions.upgradeBtn, actions.advanceBtn, actions.maxText)
            .Add(actions);
    }

    /// <summary>An amber button under its price.</summary>
    private static SceneObject Offer(string key, SceneObject price, Action<MagazineDialog> handler) =>
        Slot(Kit.Button(key, ButtonStyle.Primary, 460, ButtonHeight).OnClick(() => handler(MagazineDialog.Ins)))
            .Holding(new SceneObject("Price").DockTop(CostHeight).Holding(price));

    /// <summary>
    /// Takes its width from the button, which must already have its size, and keeps the full height
    /// even without a price, so that Use lines up with the priced buttons.
    /// </summary>
    private static SceneObject Slot(Button button) =>
        Kit.Box(button.Owner.Size.X, ActionsHeight, "Slot").Holding(button.Dock(Anchor.Bottom));
}
