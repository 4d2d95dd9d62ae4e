namespace Emberwing.Data;

/// <summary>A reward: an item stack, or a whole piece of equipment when the number is an equipment id.</summary>
public class GeneralItem : Item
{
    public GeneralItem(int itemId, int amount)
        : base(itemId, amount)
    {
        Quality = EquipmentRow?.Quality ?? Quality;
    }

    public GeneralItem(ItemType type, int amount)
        : this((int)type, amount) { }

    public GeneralItem(JToken json)
        : base(json)
    {
        Quality = EquipmentRow?.Quality ?? Quality;
    }

    /// <summary>False when the reward is a piece of equipment.</summary>
    public bool IsItem => IsChip || ItemId is >= 3000 and <= 3999;

    public bool IsRare => Quality == RareQuality;

    public override Sprite? Icon => IsItem ? base.Icon : PlaneSprite.Ins.GetSpriteById(IconId);

    public override string Detail => EquipmentRow?.Detail ?? base.Detail;

    private BaseData? EquipmentRow => IsItem ? null : PlaneController.Ins.GetBaseDataById(ItemId);
}
