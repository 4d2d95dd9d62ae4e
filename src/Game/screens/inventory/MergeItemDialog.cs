/*
 * Lets the player choose how many of an item to make, shows held against needed for both
 * ingredients, and carries out the merge. Show passes the target to OnUIShowArgs, which stores it,
 * fills the icons and calls Offer with the largest possible number. From then on the AmountDialog
 * base calls ShowAmount at each change of Amount. OkClick calls Merge, closes the dialog, and
 * hands the result to GetItemDialog and to the inventory, if one is open.
 */
namespace Emberwing.Screens;

/// <summary>Makes a number of one item from the two ingredients of its recipe.</summary>
public sealed class MergeItemDialog() : AmountDialog(leastAmount: 1)
{
    public required ItemIcon mergeItem1;
    public required ItemIcon mergeItem2;
    public required ItemIcon targetItem;
    public required Label mergeItemAmountText1;
    public required Label mergeItemAmountText2;
    public required Label targetItemAmountText;

    private ItemData _targetItemData = null!;

    /// <param name="targetItemData">The item to make; it must have a recipe.</param>
    public static void Show(ItemData targetItemData) =>
        ModMenu.Ins.Overlay(["UI/AlphaBg", "UI/MergeItemDialog"], targetItemData);

    public override void OkClick()
    {
        // A refused merge shows a tip and leaves the dialog open with its number unchanged.
        if (!_targetItemData.Merge(Amount))
        {
            CommonTip.Show(LocalizedUtil.T(LString.MERGEITEMDIALOG_OKCLICK));
            return;
        }
        // Close this dialog before opening the reward dialog; the other way round, Back would meet
        // the reward dialog on top.
        ModMenu.Ins.Back(true);
        var made = new GeneralItem(_targetItemData.ItemType, Amount);
        StatEvent.仓库.Trigger("合成获得", made.Type.ToString());
        GetItemDialog.Show([made]);
        // Passing the made item lets the inventory add an entry for it if its tab matches and it
        // was not listed before.
        PackageDialog.Current?.RefreshScroller(made);
    }

    protected override void ShowAmount()
    {
        mergeItemAmountText1.Text = HeldOfNeeded(_targetItemData.MergeItem1!);
        mergeItemAmountText2.Text = HeldOfNeeded(_targetItemData.MergeItem2!);
        targetItemAmountText.Text = $"x{Amount}";
    }

    private string HeldOfNeeded(Item ingredient)
    {
        // Widened to long before multiplying, so a large number cannot overflow. With Amount 4, 3
        // needed for each and 10 held, needed is 12 and the label reads 10/12, marked as not
        // enough.
        var needed = (long)Amount * ingredient.Amount;
        return $"{Utils.GreenOrRedText(ingredient.NowAmount, ingredient.NowAmount >= needed)}/{needed}";
    }

    private void OnUIShowArgs(ItemData target)
    {
        // Must come before Offer, which calls ShowAmount through SetAmount and so reads this
        // field.
        _targetItemData = target;
        mergeItem1.SetItem(target.MergeItem1!);
        mergeItem2.SetItem(target.MergeItem2!);
        targetItem.SetItem(new Item(target.ItemType, 0));
        // With a maximum of 0 the slider is disabled and the number stays at 1, so the labels show
        // what a single merge needs.
        Offer(target.CanMergeMaxAmount);
        if (Services.Common.ItemMergeGuide)
            return;
        Services.Common.ItemMergeGuide = true;
        ModMenu.Ins.Overlay(["Guide/ItemMergeTip"]);
    }

    [Template("UI/MergeItemDialog")]
    private static SceneObject Build()
    {
        const string Merge = "PackageDialog_Btns_OperateBtn_MergeBtn_Text";
        const float Pitch = 280;
        static ItemIcon Cell(float x) => ItemCell.Icon(190, amount: false, name: true).At(x, 26);
        static Label Count(float x) => Kit.Text("", Styles.Heading, 240).At(x, -136);
        static Image Sign(string icon, float x) => Kit.Icon(icon, 56).Tinted(Palette.Cyan).At(x, 64);

        var frame = Kit.Dialog(Merge, height: 990);
        var dialog = new MergeItemDialog
        {
            mergeItem1 = Cell(-Pitch),
            mergeItem2 = Cell(0),
            targetItem = Cell(Pitch),
            mergeItemAmountText1 = Count(-Pitch),
            mergeItemAmountText2 = Count(0),
            targetItemAmountText = Count(Pitch).Tinted(Palette.Gold),
        };
        var recipe = Kit.Plate("well", ContentWidth, 380)
            .Named("Recipe")
            .Holding(
                Kit.Glow(Palette.Gold.WithAlpha(0.5f), 380).At(Pitch, 64),
                dialog.mergeItem1,
                Sign("plus", -Pitch / 2),
                dialog.mergeItem2,
                Sign("arrow-right", Pitch / 2),
                dialog.targetItem,
                dialog.mergeItemAmountText1,
                dialog.mergeItemAmountText2,
                dialog.targetItemAmountText
            );
        frame.Body.Holding(Kit.Column(30, recipe, dialog.Controls(Merge)));
        return frame.Root.With(dialog);
    }
}
