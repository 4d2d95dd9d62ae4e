/*
 * Shows a cost's picture and its held and needed amounts, colouring only the held one: green if
 * enough, otherwise red.
 */
namespace Emberwing.Screens;

/// <summary>A cost on a button, as "have/need".</summary>
public sealed class ItemBtn : Component
{
    public required Image icon;
    public required Label amountText;

    public void SetBtn(Item item)
    {
        ItemCell.ShowPicture(icon, item);
        amountText.Text = $"<color={(item.IsEnough ? "#23D511" : "#FE7F7F")}>{item.NowAmount}</color>/{item.Amount}";
    }
}
