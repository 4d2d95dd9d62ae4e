/*
 * Sells stamina for diamonds in fixed offers. Build makes one row per offer and collects its
 * labels, OnUIShow writes amounts and prices into them, and a buy button passes its offer's index
 * to the purchase. That index is the link between the two tables and the two label lists, so all
 * four must keep the same order.
 */
namespace Emberwing.Screens;

/// <summary>The stamina shop.</summary>
public sealed class BuyStrengthDialog : UIBehaviour
{
    private const float RowWidth = 840;

    /// <summary>
    /// Price of each offer, matched by index with the stamina below: index 2 sells 30 for 28. Both
    /// lists need the same length.
    /// </summary>
    private static readonly IReadOnlyList<int> diamonds = [5, 9, 28, 45, 88];
    private static readonly IReadOnlyList<int> energys = [5, 10, 30, 50, 100];

    private readonly List<Label> energyLabels = [];
    private readonly List<Label> diamondLabels = [];

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/BuyStrengthDialog"]);

    public override void OnUIShow(object?[] args)
    {
        for (var i = 0; i < diamonds.Count; i++)
        {
            energyLabels[i].Text = $"+{energys[i]}";
            diamondLabels[i].Text = diamonds[i].ToString();
        }
        StatEvent.打开窗口.Trigger("类型", "体力商店");
    }

    public void OnClickBuyDiamondIndex(int index)
    {
        // Comes before any change, so a refused purchase alters no balance and reports no event.
        if (!Purse.CheckDiamonds(diamonds[index]))
            return;
        GameData.Ins.ChangeItemAmount(ItemType.Strength, energys[index]);
        GameData.Ins.ChangeRuby(-diamonds[index]);
        CommonTip.Show(LocalizedUtil.T(LString.SuccessfulPurchase));
        StatEvent.体力.Trigger("购买档次", index);
        StatEvent.钻石.Trigger("消耗途径", "购买体力");
    }

    [Template("UI/BuyStrengthDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog("StaminaShop_Title", height: 1300);
        var shop = new BuyStrengthDialog();
        var rows = Kit.Column(16, Kit.Label("StaminaShop_Tip", Styles.Caption, RowWidth, 56));
        for (var i = 0; i < diamonds.Count; i++)
            rows.Holding(shop.Offer(i));
        rows.Holding(Kit.Box(0, 8), Kit.Row(24, Balances.Diamonds(), GetCoinOrRuby.Build(isCoin: false)));
        frame.Body.Holding(rows);
        return frame.Root.With(shop);
    }

    private SceneObject Offer(int index)
    {
        var amount = Kit.Text("", Styles.Title.Left(), 170).Dock(Anchor.Left, 340);
        // The handler captures this method's own index parameter, so each button keeps its offer;
        // the loop variable in Build would be shared by all.
        var buy = Kit.Button("StaminaShop_Title", ButtonStyle.Secondary, 260, 104, "diamond")
            .Named($"Buy{energys[index]}")
            .OnClick(() => OnClickBuyDiamondIndex(index));
        energyLabels.Add(amount);
        diamondLabels.Add(buy.Label);

        // One more cell for each larger offer.
        var cells = Kit.Box(300, 120).Dock(Anchor.Left, 20).Holding(Kit.Glow(Palette.Good.WithAlpha(0.3f), 190));
        // Centres the overlapping icons: index 1 puts them at -23 and 23, and index 4 runs from
        // -92 to 92, which with icons of 100 takes 284 of the 300.
        for (var i = 0; i <= index; i++)
            cells.Holding(Kit.Icon("stamina", 100).At((i - index / 2f) * 46, 0));
        return Kit.Plate("row", RowWidth, 156).Holding(cells, amount, buy.Dock(Anchor.Right, 26));
    }
}
