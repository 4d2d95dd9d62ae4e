/*
 * Lays out the wheel dialog and wires its buttons to a LuckySpinDialog. The prizes are children of
 * the circle and turn with it, while the pointer is the circle's sibling and stays at the top.
 * Build creates the dialog first, because the close handler, the stage and the buttons use its
 * members.
 */
namespace Emberwing.Screens;

/// <summary>The look of the prize wheel.</summary>
internal static class LuckySpinTemplate
{
    private const float WheelSize = 880;
    private const float PrizeRadius = 262;
    private const float PointerY = 470;

    [Template("UI/LuckySpinDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog(LString.MainBaseDialog_LuckySpin, 1460, 1000).ShowingBalances();
        // Array order is sector order: the dialog turns to SectorAngle(index), and Prize puts its
        // cell at that same angle. Being an array, it is built once, so circle and rewardItems
        // share the same cells.
        TreasureItem[] prizes = [.. Enumerable.Range(0, LuckySpinDialog.Sectors).Select(Prize)];
        var dialog = new LuckySpinDialog
        {
            circle = Kit.Picture("Ui/wheel", WheelSize, WheelSize).Holding([.. prizes.Select(prize => prize.Owner)]),
            pointer = new SceneObject("Pointer").Holding(Kit.Picture("Ui/wheel-pointer", 110, 160).At(0, -40)),
            rewardItems = prizes,
            costText = Kit.Text("", Styles.Heading),
        };
        frame.Close.Handler = dialog.CloseClick;
        var wheel = new SceneObject("Wheel")
            .At(0, -36)
            .Holding(
                Kit.Glow(Palette.Amber.WithAlpha(0.6f), 1400),
                Kit.Rays(Palette.Gold.WithAlpha(0.7f), 1600),
                dialog.circle,
                dialog.pointer.At(0, PointerY)
            );
        // The rays are 1600 wide, so a clipping child keeps them inside the 920 plate.
        var stage = Kit.Plate("well", 920, 1010)
            .Holding(
                new SceneObject { Clips = true }
                    .Fill(6, 6, 6, 6)
                    .Holding(wheel)
            );
        var buttons = Kit.Row(
            40,
            Kit.Button("LuckySpin_Free", ButtonStyle.Confirm, 430, 160, "video").OnClick(dialog.AdClick),
            PrizeBoard.PriceButton("LuckySpin_Spin", ButtonStyle.Primary, dialog.costText).OnClick(dialog.Click)
        );
        frame.Body.Holding(Kit.Column(22, stage, Kit.Label("LuckySpin_Rule", Styles.Caption, 900, 56), buttons));
        return frame.Root.With(dialog);
    }

    // Each prize faces outwards, so that it stands upright under the pointer.
    private static TreasureItem Prize(int index)
    {
        // Prize 0 stands at 30 degrees and prize 5 at 330.
        var angle = LuckySpinDialog.SectorAngle(index);
        var place = Maths.Heading(angle) * PrizeRadius;
        var cell = ItemCell.Reward(170).At(place.X, place.Y);
        cell.Owner.Turned(angle);
        return cell;
    }
}
