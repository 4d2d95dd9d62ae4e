namespace Emberwing.Screens;

/// <summary>One cost of an upgrade or an advance.</summary>
public sealed class NeedItem : Component
{
    public required Image icon;
    public required Label amount;
    public Label? itemName;
    public Image? quality;

    /// <summary>With <paramref name="showNow"/>, what the player holds stands before what is needed.</summary>
    public void SetItem(Item item, bool showNow)
    {
        ItemCell.ShowPicture(icon, item);
        amount.Text = showNow ? $" {item.NowAmount}/{item.Amount}" : item.Amount.ToString();
        if (showNow)
            amount.Color = item.NowAmount < item.Amount ? Color.Red : Color.Green;
        quality?.Sprite = item.QualityImg;
        itemName?.Text = item.Name;
    }
}
