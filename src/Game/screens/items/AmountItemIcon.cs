namespace Emberwing.Screens;

/// <summary>An item icon that sets what the player holds against what is needed.</summary>
public sealed class AmountItemIcon : ItemIcon
{
    protected override void SetAmount(Item item) =>
        amount?.Text = $"<color={(item.IsEnough ? "#23D511" : "red")}>x{item.NowAmount}/{item.Amount}</color>";
}
