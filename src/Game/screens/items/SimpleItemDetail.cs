namespace Emberwing.Screens;

/// <summary>What an item or a piece of equipment is, and how many the player holds.</summary>
public class SimpleItemDetail : UIBehaviour
{
    private protected const float SummaryHeight = 440;

    private TreasureItem item = null!;
    private Label nameText = null!;
    private Label detailText = null!;
    private Label amountText = null!;

    public static void Show(GeneralItem item) => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/SimpleItemDetail"], item);

    protected virtual void OnUIShowArgs(GeneralItem data)
    {
        item.SetItem(data);
        nameText.Text = LocalizedUtil.T(LString.ItemName, data.Name);
        nameText.Color = data.Quality is >= 1 and <= Item.RareQuality ? Palette.Quality(data.Quality) : Palette.Text;
        detailText.Text = data.Detail;
        amountText.Text = LocalizedUtil.T(LString.ItemAmount, data.NowAmount);
        // Equipment is owned or not; it has no count.
        amountText.Enabled = data.IsItem;
    }

    /// <summary>Builds the dialog around the item's summary, with some more room under it.</summary>
    private protected DialogFrame BuildFrame(float extraHeight)
    {
        var frame = Kit.Dialog(LString.ItemDetail_Title, SummaryHeight + 180 + extraHeight);
        item = ItemCell.Reward(210, amount: false, detail: false).Dock(Anchor.TopLeft, 10, 10);
        nameText = Kit.Text("", Styles.Title.Left(), 600).Dock(Anchor.TopLeft, 250, 40);
        amountText = Kit.Text("", Styles.Body.Left().In(Palette.Muted), 600).Dock(Anchor.TopLeft, 250, 130);
        detailText = Kit.Text("", Styles.Body.Left(), 800, 160);
        frame.Body.Holding(item, nameText, amountText, Kit.Plate("well").DockTop(190, 245).Holding(detailText));
        frame.Root.Add(this);
        return frame;
    }

    [Template("UI/SimpleItemDetail")]
    private static SceneObject Build() => new SimpleItemDetail().BuildFrame(0).Root;
}
