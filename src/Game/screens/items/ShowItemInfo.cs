namespace Emberwing.Screens;

/// <summary>Opens the detail of the item that an icon shows when the icon is clicked.</summary>
public sealed class ShowItemInfo : Component, IClickTarget
{
    /// <summary>The picture whose object is named after the item.</summary>
    public required SceneObject icon;

    public static void ShowItemDetail(int itemID)
    {
        var item = new GeneralItem(itemID, 0);
        if (item.IsItem && item.Type is not (ItemType.Coin or ItemType.Ruby))
            ItemDetail.Show(item);
        else
            SimpleItemDetail.Show(item);
    }

    void IClickTarget.OnClick(PointerEvent e)
    {
        if (int.TryParse(icon.Name, out var itemId))
            ShowItemDetail(itemId);
    }
}
