/*
 * Builds the treasure dialog as a column: boxes on a progress bar, slots around a square with the
 * luck display in the middle, the rule, and two price buttons. Build creates the TreasureDialog
 * first, and the helpers then arrange the objects it holds and wire clicks to it. BoxTargets and
 * Ring fix how many boxes and slots there are, and their order becomes the index that the dialog
 * and its boxes use.
 */
namespace Emberwing.Screens;

/// <summary>The look of the treasure hunt: boxes on a bar, over a ring of prizes.</summary>
internal static class TreasureTemplate
{
    private const float InnerWidth = 920;
    private const float SlotSize = 200;
    private const float SlotPitch = 222;
    private const float BarWidth = 840;
    private const float BarY = -42;

    /// <summary>
    /// Must rise strictly and have BoxItem.BoxCount entries: SetBox divides by the gap between
    /// neighbouring targets and gives each box a fifth of the bar.
    /// </summary>
    private static readonly int[] BoxTargets = [10, 30, 50, 80, 120];

    /// <summary>The column and row of each slot, clockwise around a square of four by four.</summary>
    private static readonly (int Column, int Row)[] Ring =
    [
        (0, 0),
        (1, 0),
        (2, 0),
        (3, 0),
        (3, 1),
        (3, 2),
        (3, 3),
        (2, 3),
        (1, 3),
        (0, 3),
        (0, 2),
        (0, 1),
    ];

    [Template("UI/TreasureHuntDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog("TreasureHuntDialog_Title", 1640, InnerWidth + 80).ShowingBalances();
        var (luckBar, boxBar) = (Kit.Bar(360, 36, Palette.Violet), Kit.Bar(BarWidth, 26, Palette.Gold));
        var previewItem = ItemCell.Reward(170, name: true, detail: false).At(0, -12);
        var dialog = new TreasureDialog
        {
            oneCost = Kit.Text("", Styles.Heading),
            tenCost = Kit.Text("", Styles.Heading),
            luckyValue = Kit.Text("", Styles.Heading with { Size = 40 }, 380),
            luckyValImg = luckBar.Fill,
            items = [.. Ring.Select(Slot)],
            starBurst = StarBurst(),
            progress = boxBar.Fill,
            boxItems = [.. BoxTargets.Select(Box)],
            previewItem = previewItem,
            previewObj = Kit.Plate("panel", 260, 280).Named("Preview").Holding(previewItem).Hidden(),
            effect = Kit.Rays(Palette.Gold.WithAlpha(0.6f), 620),
        };
        frame.Close.Handler = dialog.CloseClick;
        // Shifts the bar by -40, so that it runs from the left edge at -460 to 380.
        var boxes = Kit.Box(InnerWidth, 210, "Boxes")
            .Holding([boxBar.At((BarWidth - InnerWidth) / 2, BarY), .. dialog.boxItems.Select(box => box.Owner)]);
        var board = Kit.Plate("well", InnerWidth, InnerWidth)
            .Holding([Centre(dialog, luckBar), dialog.starBurst, .. dialog.items.Select(slot => slot.Owner)]);
        var rule = Kit.Label(LString.TreasureHuntDialog_Tip, Styles.Caption, InnerWidth, 76);
        frame.Body.Holding(Kit.Column(18, boxes, board, rule, Buttons(dialog)));
        // The preview hangs from the root and not from a box, because PreviewReward moves it under
        // whichever box was pressed.
        return frame.Root.Holding(dialog.previewObj).With(dialog);
    }

    /// <summary>
    /// Offsets are -333, -111, 111 and 333 with row 0 at the top, so slot (0, 0) is at (-333, 333).
    /// Outer edges reach 433, within the well's half width of 460.
    /// </summary>
    private static TreasureItem Slot((int Column, int Row) place) =>
        ItemCell.Reward(SlotSize).At((place.Column - 1.5f) * SlotPitch, (1.5f - place.Row) * SlotPitch);

    private static SceneObject Centre(TreasureDialog dialog, ProgressBar luckBar)
    {
        var sway = new Idle(chest => chest.TweenScale(1.06f, 1).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
        return new SceneObject("Centre").Holding(
            Kit.Glow(Palette.Amber.WithAlpha(0.5f), 640).At(0, 50),
            dialog.effect.At(0, 50),
            Kit.Icon("treasure", 290).At(0, 60).Owner.With(sway),
            dialog.luckyValue.At(0, -120),
            luckBar.At(0, -176)
        );
    }

    /// <summary>
    /// Stays hidden until LightMove puts it over the winning cell; EndHunt hides it again.
    /// </summary>
    private static SceneObject StarBurst() =>
        new SceneObject("StarBurst")
            .Holding(
                Kit.Rays(Palette.Gold.WithAlpha(0.9f), 700),
                new SceneObject { SortOffset = 1 }.Holding(ResultTemplate.Sparkle(Palette.Gold, 18).Scaled(1.4f))
            )
            .Hidden();

    private static BoxItem Box(int target, int index)
    {
        var size = 112 + index * 7;
        // Chests grow from 112 to 140, and adding half the size keeps the lower edge of each at
        // -26, just above the bar.
        var y = BarY + 16 + size / 2f;
        var box = new BoxItem
        {
            icon = Kit.Icon("chest", size).At(0, y),
            openIcon = Kit.Icon("chest-open", size).At(0, y),
            lightImg = Kit.Glow(Palette.Amber.WithAlpha(0.8f), 240).At(0, y),
            readyPoint = Kit.RedDot().Dock(Anchor.TopRight, 6, 14),
            amount = Kit.Text("", Styles.Badge with { Size = 30 }, 164).At(0, BarY - 40),
            targetAmount = target,
            previousTarget = index == 0 ? 0 : BoxTargets[index - 1],
        };
        var face = Kit.Box(160, 210).Holding(box.lightImg, box.icon, box.openIcon, box.amount, box.readyPoint);
        // The centre lies where the box's stretch of the bar ends: -292 for box 0 and 380 for box
        // 4, whose face, 160 wide, just reaches the right edge at 460.
        var x = BarWidth * (index + 1) / BoxItem.BoxCount - InnerWidth / 2;
        return Kit.Pressable($"Box {index}", face).OnClick(box.OnClick).At(x, 0).Owner.Add(box);
    }

    /// <summary>
    /// PriceButton gives each price the style of its button's caption; the dialog fills in the
    /// texts when it is shown.
    /// </summary>
    private static SceneObject Buttons(TreasureDialog dialog) =>
        Kit.Row(
            40,
            PrizeBoard
                .PriceButton(LString.TreasureHuntDialog_HuntOne, ButtonStyle.Secondary, dialog.oneCost)
                .OnClick(dialog.OneClick),
            PrizeBoard
                .PriceButton(LString.TreasureHuntDialog_HuntTen, ButtonStyle.Primary, dialog.tenCost)
                .OnClick(dialog.TenClick)
        );
}
