/*
 * Runs the dialog for an item the player is short of. OnUIShowArgs looks up the ItemData by the
 * item's type and keeps both: the buttons work from the data, and OnUIResume fills the cell again
 * from the item. The handlers read these fields, so they rely on OnUIShowArgs having run.
 */
namespace Emberwing.Screens;

/// <summary>Tells the player which item an upgrade lacks, and leads to where it drops or is merged.</summary>
public sealed class ItemNotEnough : UIBehaviour
{
    public required ItemIcon item;

    private ItemData _item = null!;
    private Item _missing = null!;

    public static void Show(Item item) => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/ItemNotEnoughDialog"], item);

    /// <summary>
    /// The number of the item type serves as the item ID here.
    /// </summary>
    public void GoClick() => ShowItemInfo.ShowItemDetail((int)_item.ItemType);

    public void MergeClick()
    {
        // With no first ingredient there is nothing to merge from, so a tip replaces the merge
        // dialog.
        if (_item.MergeItem1 is null)
            CommonTip.Show(LocalizedUtil.T(LString.ITEMNOTENOUGH_MERGECLICK));
        else
            MergeItemDialog.Show(_item);
    }

    // A merge may have changed the count.
    public override void OnUIResume(bool fromCover) => item.SetItem(_missing);

    private void OnUIShowArgs(Item missing)
    {
        _item = Services.Package.GetItemData(missing.Type);
        item.SetItem(_missing = missing);
        StatEvent.打开窗口.Trigger("类型", "物品不足");
    }

    [Template("UI/ItemNotEnoughDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog(LString.ItemNotEnoughDialog_Title, height: 800);
        var dialog = new ItemNotEnough { item = ItemCell.Needed(240, name: true, detail: false) };
        var merge = Kit.Button("ItemNotEnough_Merge").OnClick(dialog.MergeClick);
        var find = Kit.Button(LString.ItemNotEnoughDialog_Go, ButtonStyle.Primary).OnClick(dialog.GoClick);
        var tip = Kit.Label(LString.ItemNotEnoughDialog_Tip, Styles.Body, 780, 110);
        frame.Body.Holding(Kit.Column(18, dialog.item, tip, Kit.Row(30, merge, find)));
        return frame.Root.With(dialog);
    }
}
