namespace Emberwing.Screens;

/// <summary>The front of a card: a blue face for currency, a golden one for anything else.</summary>
public sealed class OpenCardItem : Component
{
    public required SceneObject bgYellowObj;
    public required SceneObject bgBlueObj;
    public required ItemIcon itemIcon;

    /// <summary>The light on a card that was won.</summary>
    public required SceneObject effect;

    public void SetItemInfo(Item item)
    {
        var isCurrency = item.Type is ItemType.Coin or ItemType.Ruby;
        bgBlueObj.SetActive(isCurrency);
        bgYellowObj.SetActive(!isCurrency);
        itemIcon.SetItem(item);
    }
}
