/*
 * Builds the daily boss page and binds its buttons. Build makes the dialog with three cards, then
 * stacks the player's standing, the cards and the two buttons in the page's body. Card gives each
 * BossItem its parts and its fight button, and the dialog fills them with bosses when it opens.
 */
namespace Emberwing.Screens;

/// <summary>The daily boss page: the player's standing, three cards, and the ways to better odds.</summary>
internal static class DailyCombatTemplate
{
    /// <summary>
    /// The dialog pairs cards with bosses by Zip, which stops at the shorter list, so a boss beyond
    /// this number would not be shown.
    /// </summary>
    private const int Cards = 3;
    private const float CardHeight = 460;
    /// <summary>
    /// Width of the portrait box and left edge of the texts beside it; with TextWidth the text
    /// column ends at 470 + 490 = 960.
    /// </summary>
    private const float TextLeft = 470;
    private const float TextWidth = 490;

    [Template("UI/DailyCombatDialog")]
    private static SceneObject Build()
    {
        var screen = new DailyCombatDialog
        {
            bossItems = [.. Enumerable.Range(1, Cards).Select(Card)],
            surplusNumText = Kit.Text("", Styles.Badge with { Size = 36 }, 430),
            totalCombat = ModeParts.Counting(Styles.Number.Right(), 170),
        };
        // The standing is 480 + 20 + 500 = 1000 wide, as is the button row with 360 + 30 + 610.
        var standing = Kit.Row(
            20,
            Kit.Plate("pill", 480, 88).Named("Tries").Holding(screen.surplusNumText),
            ModeParts.PowerPill("Hangar_TotalPower", screen.totalCombat, 500)
        );
        var cards = ModeParts.CardColumn(22, screen.bossItems.Select(card => card.Owner));
        cards.Name = "Bosses";
        var buttons = Kit.Row(30, ModeParts.HangarButton(screen.ShowMagazine, 360), ResetButton(screen));

        var frame = Kit.Page(LString.DailyCombat_Title);
        frame.Tray.Holding(Balances.Diamonds());
        frame.Body.Holding(Kit.Column(32, standing, cards, buttons).At(0, 10));
        return frame.Root.With(screen);
    }

    private static TextButton ResetButton(DailyCombatDialog screen)
    {
        var button = Kit.Button(LString.DailyCombat_Reset, width: 610, height: ModeParts.ButtonHeight, icon: "refresh");
        // The price is read from ResetCost, the same constant that RetSetNum charges, so the two
        // cannot differ.
        var price = Kit.Row(6, Kit.Icon("diamond", 56), Kit.Text($"{DailyCombatDialog.ResetCost}", Styles.Heading));
        // The label is narrowed and moved 20 to the left to make room for the price docked on the
        // right.
        button.Label.Sized(340, 60).At(-20, 3);
        button.Plate.Holding(price.Dock(Anchor.Right, 40, 3));
        return button.Named("NewBosses").OnClick(screen.RetSetNum);
    }

    private static BossItem Card(int number)
    {
        // The green sprites are what SetItem leaves in place if a grade's own sprite is missing.
        var card = new BossItem
        {
            bg = Kit.Box(ModeParts.Width, CardHeight, $"Boss{number}")
                .Add(new Image(Art.Get("BossImg/f_boss_bg_Green"))),
            bossImg = Kit.Picture("BossImg/i_boss_Green", 120, 90),
            portrait = Kit.Picture(null, 380, 304),
            stars = ModeParts.Stars(60),
            items = ModeParts.Items(3, () => ItemCell.Icon(150)),
            recCombat = Kit.Text("", Styles.Badge.Left() with { Size = 34 }, TextWidth),
            bossName = Kit.Text("", Styles.Title.Left(), TextWidth),
        };
        var fight = Kit.Button(LString.DailyCombat_Play, ButtonStyle.Primary, TextWidth, 104)
            .Named($"Fight{number}")
            .OnClick(card.CombatClick);
        // The hover value grows with the card's number, 1.75, 2 and 2.25, so the three portraits
        // do not move alike. The offset sits on a holder of its own, apart from the hovering
        // picture.
        var portrait = Kit.Box(TextLeft, CardHeight)
            .Holding(
                Kit.Glow(Color.White.WithAlpha(0.16f), 460).At(0, 30),
                new SceneObject().At(6, 42).Holding(ModeParts.Hovering(card.portrait, 1.5f + 0.25f * number)),
                Kit.Row(8, [card.bossImg, .. card.stars]).Dock(Anchor.Bottom, y: 22)
            );
        // The items run from 156 to 306 and the button's top is at 460 - 32 - 104 = 324, which
        // leaves 18 between them.
        return card
            .bg.Holding(
                portrait.Dock(Anchor.Left),
                card.bossName.Dock(Anchor.TopLeft, TextLeft, 24),
                card.recCombat.Dock(Anchor.TopLeft, TextLeft, 96),
                ModeParts.ItemRow(20, card.items).Dock(Anchor.TopLeft, TextLeft, 156),
                fight.Dock(Anchor.BottomLeft, TextLeft, 32)
            )
            .Owner.Add(card);
    }
}
