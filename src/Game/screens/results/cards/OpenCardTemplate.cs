/*
 * Builds the object tree of the card dialog and supplies the templates for its cards. Build runs
 * for the dialog itself, while Back and Front run through the two templates that OpenCardDialog
 * spawns into its content object. The counts, prices and card places come from the dialog, so only
 * looks and fixed positions are set here.
 */
namespace Emberwing.Screens;

internal static class OpenCardTemplate
{
    /// <summary>
    /// The dialog places cards 300 apart across and 380 down, so this size leaves gaps of 32 and
    /// 16.
    /// </summary>
    private const float CardWidth = 268;
    private const float CardHeight = 364;

    [Template("UI/OpenCardDialog")]
    private static SceneObject Build()
    {
        // One label in two roles: it sits in the ruby cost row and is also the dialog's
        // diamondText, so writing the price there updates the row.
        var price = Kit.Text("", Styles.Number.In(Palette.Cyan) with { Size = 52 });
        var dialog = new OpenCardDialog
        {
            cardBGObj = new("CardBack", Back),
            cardFGObj = new("CardFront", Front),
            freeCost = Kit.Label(LString.OpenCardDialog_Free, Styles.Heading.In(Palette.Good), 640),
            rubyCost = Kit.Row(14, Kit.Label(LString.OpenCardCost, Styles.Heading), Kit.Icon("diamond", 64), price),
            diamondText = price,
            balanceText = Kit.Text("", Styles.Number.Right().In(Palette.Cyan), 170).Dock(Anchor.Right, 28),
            content = new("Cards"),
        };
        var close = Kit.Button(LString.Common_Ok, ButtonStyle.Primary, 420, 124).At(0, -790);
        Kit.BackButton(close, OpenCardDialog.OnCloseClick);
        var table = new SceneObject("Table").Holding(
            Kit.Rays(Palette.Blue.WithAlpha(0.35f), 1700).At(0, 100),
            Kit.Plate("ribbon", 1000, 130)
                .At(0, 790)
                .Holding(Kit.Label(LString.OpenCardDialog_Title, Styles.Banner with { Size = 84 }, 760)),
            Kit.Plate("ribbon", 900, 100).At(0, -550).Holding(dialog.freeCost, dialog.rubyCost),
            Kit.Plate("pill", 290, 72)
                .At(0, -660)
                .Holding(Kit.Icon("diamond", 56).Dock(Anchor.Left, 16), dialog.balanceText),
            dialog.content,
            close
        );
        return ResultTemplate.OverBackdrop(table).With(dialog);
    }

    private static Image Face(string picture) => Kit.Picture("Ui/" + picture, CardWidth, CardHeight);

    /// <summary>
    /// Has to be pressable, because the deal requires a Button on each back.
    /// </summary>
    private static SceneObject Back() => Kit.Pressable("Card", Face("card-back"));

    /// <summary>
    /// Both faces are built into each card, and SetItemInfo shows the one that suits the item. The
    /// effect stays hidden until a bought card has finished turning.
    /// </summary>
    private static SceneObject Front()
    {
        var card = new OpenCardItem
        {
            bgBlueObj = Face("card-front"),
            bgYellowObj = Face("card-front-gold"),
            itemIcon = ItemCell.Icon(180, name: true).At(0, -14),
            effect = new SceneObject("Effect")
                .Holding(Kit.Rays(Palette.Gold.WithAlpha(0.6f), 340).At(0, 24), ResultTemplate.Sparkle(Palette.Gold))
                .Hidden(),
        };
        // The name lies over the light.
        card.itemIcon.nameText?.Style = Styles.Badge with { Size = 30, Wrap = true, Align = TextAlign.Top };
        return Kit.Box(CardWidth, CardHeight)
            .Holding(card.bgBlueObj, card.bgYellowObj, card.effect, card.itemIcon)
            .With(card);
    }
}
