/*
 * Fills the widgets of an item cell from an Item; the nullable ones are skipped, since a cell may
 * be built without them.
 */
namespace Emberwing.Screens;

/// <summary>Shows an item with its frame, amount and name.</summary>
public class ItemIcon : Component
{
    public Vector2 chipScale = new(0.5f);
    public required Image itemIcon;
    public QualityFrame? bg;
    public Label? amount;
    public Label? nameText;
    public required SceneObject chipMark;

    public void SetItem(Item item)
    {
        ItemCell.ShowPicture(itemIcon, item);
        chipMark.SetActive(item.IsChip);
        // An ordinary item sets the scale back to one, in case the cell showed a chip before.
        itemIcon.Owner.LocalScale = item.IsChip ? chipScale : Vector2.One;
        bg?.Show(item);
        SetAmount(item);
        nameText?.Text = item.Name;
    }

    protected virtual void SetAmount(Item item) => amount?.Text = ItemCell.AmountText(item);
}
