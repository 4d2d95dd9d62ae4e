/*
 * Stages the inventory's tabs, item details, selling and merging, and its empty state. After opens
 * the dialog directly and then taps its way to the wanted view in order.
 */
namespace Emberwing.Playtest;

internal sealed class InventoryShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            After("inventory"),
            After("inventory-selected", "Item3009"),
            After("inventory-workshop", "MergeItemTab"),
            After("inventory-shards", "ChipTab", "Item31002"),
            After("inventory-other", "OtherTab"),
            After("inventory-sell", "Item3009", "Sell", "plus"),
            After("inventory-merge", "Item3009", "Merge", "plus"),
            new("inventory-empty", ShowEmpty),
        ];

    private static Shot After(string name, params string[] taps) =>
        new(
            name,
            game =>
            {
                PackageDialog.Show();
                foreach (var target in taps)
                    game.Tap(target);
            }
        );

    private static void ShowEmpty(GameDriver game)
    {
        // Takes away each upgrade item in the amount its entry holds. This comes before the dialog
        // opens, so the list is built empty.
        foreach (var entry in Services.Package.GetPackageList(PackageType.UpgradeItem))
            GameData.Ins.ChangeItemAmount(entry.Item, add: false);
        PackageDialog.Show();
    }
}
