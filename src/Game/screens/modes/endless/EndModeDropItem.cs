/*
 * Supplies the reward scroller's cell: Build puts the component on the icon's own scene object,
 * and UpdateCell hands it the row's data, which must be an Item.
 */
namespace Emberwing.Screens;

/// <summary>A cell of the endless result's rewards.</summary>
public sealed class EndModeDropItem : SimpleCellView
{
    public required ItemIcon icon;

    public static Template Cell => new("Reward", Build);

    public override void UpdateCell(SimpleViewHolder holder, object data) => icon.SetItem((Item)data);

    private static SceneObject Build()
    {
        var icon = ItemCell.Icon(166, name: true);
        return icon.Owner.With(new EndModeDropItem { icon = icon });
    }
}
