/*
 * Sells a chosen number of one inventory entry. OnUIShowArgs stores the item and its unit price,
 * then Offer sets the limit and starts the number at 1; the AmountDialog base calls ShowAmount at
 * each change to update the total. OkClick takes the items away itself but leaves the coins to
 * GetItemDialog, which grants them as it opens.
 */
namespace Emberwing.Screens;

/// <summary>Sells a number of one item for coins.</summary>
public sealed class SellItemDialog() : AmountDialog(leastAmount: 0)
{
    public required ItemIcon itemIcon;
    public required Label sellPriceText;

    private Item _item = null!;
    private int _sellPricePer;

    public static void Show(PackageInfo packageInfo) =>
        ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/SellItemDialog"], packageInfo);

    public override void OkClick()
    {
        // Offer starts at 1 even when its limit is 0, so the number is capped again by what is
        // held. A result of 0 shows a tip and keeps the dialog open.
        var sold = Math.Min(Amount, _item.NowAmount);
        if (sold == 0)
        {
            CommonTip.Show(LocalizedUtil.T(LString.SELLITEMDIALOG_OKCLICK));
            return;
        }
        ModMenu.Ins.Back(true);
        GameData.Ins.ChangeItemAmount(_item.Type, -sold);
        StatEvent.仓库.Trigger("出售成功", _item.Type.ToString());
        // The product fits an int thanks to the limit given to Offer: at a price of 300 it is at
        // most 7158278, for 2147483400 coins.
        GetItemDialog.Show([new GeneralItem(ItemType.Coin, sold * _sellPricePer)]);
        PackageDialog.Current?.RefreshScroller(null);
    }

    protected override void ShowAmount() => Utils.FormatCoin(sellPriceText, (long)Amount * _sellPricePer);

    private void OnUIShowArgs(PackageInfo packageInfo)
    {
        _item = packageInfo.Item;
        // Needed before Offer, which already shows the price of the first number.
        _sellPricePer = Services.Package.GetItemData(_item.Type).SellPrice;
        itemIcon.SetItem(_item);

        // No more in one sale than a price can count.
        Offer(Math.Min(_item.NowAmount, int.MaxValue / Math.Max(1, _sellPricePer)));
    }

    [Template("UI/SellItemDialog")]
    private static SceneObject Build()
    {
        const string Sell = "SellItemDialog_Content_OkBtn_Text";
        var frame = Kit.Dialog(Sell, height: 960);
        var dialog = new SellItemDialog
        {
            itemIcon = ItemCell.Icon(220, name: true, detail: false),
            sellPriceText = Kit.Text("", Styles.Number with { Size = 54 }, 260),
        };
        var price = Kit.Box(260, 296).Holding(Kit.Icon("coin", 170).At(0, 50), dialog.sellPriceText.At(0, -84));
        var trade = Kit.Plate("well", ContentWidth, 350)
            .Holding(
                dialog.itemIcon.At(-220, -8),
                Kit.Icon("arrow-right", 80).Tinted(Palette.Cyan).At(0, 30),
                price.At(220, -8)
            );
        frame.Body.Holding(Kit.Column(30, trade, dialog.Controls(Sell)));
        return frame.Root.With(dialog);
    }
}
