/*
 * Builds the window registered under DriverDialog.Path. Build makes the buttons and price views
 * first, because the dialog requires them as fields, and attaches the handlers once the dialog
 * exists. List creates both scrollers from one recipe that differs by isDetail, and Strip
 * surrounds the portraits with arrows and a frame for the chosen one. Every button for the pilot's
 * state goes into one row, and DriverDialog.SetBtn decides which of them show.
 */
namespace Emberwing.Screens;

/// <summary>The pilot screen's window.</summary>
internal static class DriverDialogTemplate
{
    /// <summary>
    /// Comes to 132 + 38 = 170, which holds the selection frame of 132 + 2 * 12 = 156 with 7 to
    /// spare above and below.
    /// </summary>
    private const float StripHeight = DriverItem.Size + 38;

    /// <summary>How far the frame of the chosen portrait reaches beyond it.</summary>
    private const float FrameRim = 12;
    private const float ButtonHeight = 116;
    private const float CostHeight = 68;

    [Template(DriverDialog.Path)]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog(LString.DriverDialog_Bg_Title, height: 1780, width: 1030);
        // The same objects go into the buttons and into the dialog's fields, so a price set
        // through the dialog appears above its button.
        var (unlockCost, advanceCost) = (ItemCell.ButtonCost(), ItemCell.ButtonCost());
        var upgradeCost = Kit.Text("", Styles.Number);
        var unlock = Offer(LString.DriverDialog_Btns_UnlockBtn_Text, unlockCost);
        var upgrade = Offer(LString.MagazineDialog_Upgrade, Kit.Row(10, Kit.Icon("coin", 52), upgradeCost));
        var advance = Offer(LString.DriverDialog_Btns_Layout_AdvanceBtn_Text, advanceCost);
        var use = Kit.Button(LString.DriverDialog_Btns_Layout_UseBtn_Text, ButtonStyle.Confirm, 270, ButtonHeight);
        var topLevel = Styles.Banner with { Size = 60 };
        var dialog = new DriverDialog
        {
            scroller = List(DriverItem.Cell, isDetail: false),
            detailScroller = List(DriverCardTemplate.Cell, isDetail: true),
            maxLevelText = Kit.Label(LString.DriverDialog_Btns_Layout_MaxLevelText, topLevel, 360, ButtonHeight),
            unlockBtn = unlock,
            upgradeBtn = upgrade,
            advanceBtn = advance,
            useBtn = use,
            unlockCost = unlockCost,
            advanceCost = advanceCost,
            upgradeCost = upgradeCost,
        };
        // Handlers are added here rather than in Offer, which runs before there is a dialog to
        // call.
        unlock.Clicked += dialog.Unlock;
        upgrade.Clicked += dialog.UpgradeClick;
        advance.Clicked += dialog.AdvanceClick;
        use.Clicked += dialog.UseClick;

        var hangar = Kit.Pressable(
            "Hangar",
            Kit.Plate("button-square", 124, ButtonHeight).Holding(Kit.Icon("hangar", 100))
        );
        frame.Panel.Holding(Balances.Coins().Dock(Anchor.TopLeft, 56, 10));
        // The strip ends at 170 - 6 = 164 and the cards start at 174, running to 174 + 1230 =
        // 1404. The negative sides let the card list reach beyond the body's edges. SetBtn shows
        // at most two of the five entries in the row, so it needs about 270 + 24 + 360 = 654.
        frame.Body.Holding(
            Strip(dialog),
            dialog.detailScroller.DockTop(DriverCardTemplate.Height, StripHeight + 4, sides: -24),
            Kit.Row(24, use, unlock, upgrade, advance, dialog.maxLevelText).Dock(Anchor.Bottom),
            hangar.OnClick(DriverDialog.MagazineClick).Dock(Anchor.BottomLeft)
        );
        return frame.Root.With(dialog);
    }

    /// <summary>
    /// The portraits' padding equals the frame's rim, so the frame has room around the first and
    /// last one. The spacing of 16 is wider than the rim of 12, which keeps the frame 4 clear of
    /// the next portrait. The scroller hands isDetail to SwitchDriver, so a swapped value would
    /// make a list follow itself and leave the other behind.
    /// </summary>
    private static DriverScroller List(Template cell, bool isDetail) =>
        new SceneObject(isDetail ? "Cards" : "Portraits").Add(
            new DriverScroller
            {
                CellTemplate = cell,
                Axis = Axis.Horizontal,
                Spacing = new(isDetail ? 40 : 16),
                Padding = isDetail ? 0 : FrameRim,
                Snaps = true,
                // One card fills the view, and is kept in its middle; a strip of portraits starts at its edge.
                FlushEnds = !isDetail,
                isDetail = isDetail,
            }
        );

    /// <summary>
    /// The insets leave the arrows their press width plus 8, so portraits do not scroll beneath
    /// them. The frame belongs to the strip rather than to a cell, and ChoiceMark is given the list
    /// it marks.
    /// </summary>
    private static SceneObject Strip(DriverDialog dialog) =>
        new SceneObject("Strip")
            .DockTop(StripHeight, margin: -6)
            .Holding(
                dialog.scroller.Stretched(left: Kit.PressSize + 8, right: Kit.PressSize + 8),
                Kit.Plate("selection", DriverItem.Size + 2 * FrameRim, DriverItem.Size + 2 * FrameRim)
                    .Tinted(Palette.Cyan)
                    .Owner.With(new ChoiceMark { list = dialog.scroller }),
                Kit.IconButton("arrow-left").OnClick(dialog.PreviousClick).Dock(Anchor.Left),
                Kit.IconButton("arrow-right").OnClick(dialog.NextClick).Dock(Anchor.Right)
            );

    /// <summary>An amber button with its price above it.</summary>
    private static TextButton Offer(string key, SceneObject price) =>
        Kit.Button(key, ButtonStyle.Primary, 360, ButtonHeight)
            .Holding(new SceneObject("Price").DockTop(CostHeight, margin: -CostHeight - 2).Holding(price));
}
