/*
 * Stages the item popups: details, shortage, tip and rewards. Each shot opens its popup directly
 * with fixed item ids and amounts, so none needs a battle or any taps.
 */
namespace Emberwing.Playtest;

internal sealed class ItemShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("item-detail", _ => ShowItemInfo.ShowItemDetail(3005)),
            new("item-detail-equipment", _ => ShowItemInfo.ShowItemDetail(1006)),
            new("item-missing", _ => ItemNotEnough.Show(new Item(3008, 60))),
            new("item-tip", _ => ItemTip.Show(3012, Vector2.Zero)),
            new(
                "item-rewards",
                _ => GetItemDialog.Show([new(3001, 3000), new(3002, 30), new(3011, 4), new(31002, 2), new(1002, 1)])
            ),
        ];
}
