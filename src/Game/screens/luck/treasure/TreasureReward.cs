/*
 * Shows a list of prizes in one large cell or in up to ten small ones, and passes each prize to
 * GetItemDialog.ChangItem. Show puts the list in the page's arguments, and OnUIShowArgs works from
 * it. Build makes both layouts, of which one is active at a time.
 */
namespace Emberwing.Screens;

/// <summary>Shows the prizes of one hunt or of ten, and grants them as it opens.</summary>
public sealed class TreasureReward : UIBehaviour
{
    public required SceneObject onceObj;
    public required TreasureRewardItem onceItem;
    public required SceneObject tenObj;
    public required TreasureRewardItem[] tenItems;

    public static void Show(List<TreasureData> rewardList) =>
        ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/TreasureReward"], [rewardList]);

    private void OnUIShowArgs(List<TreasureData> rewardList)
    {
        var once = rewardList.Count == 1;
        onceObj.SetActive(once);
        tenObj.SetActive(!once);
        foreach (var (index, cell) in (once ? [onceItem] : tenItems).Index())
        {
            // The ten cells also serve shorter lists: with four prizes, cells 4 to 9 are hidden
            // and get no item.
            cell.Owner.SetActive(index < rewardList.Count);
            if (index < rewardList.Count)
                cell.SetItem(rewardList[index]);
            Celebration.PopIn(cell, index);
        }
        // Runs at each opening, so showing the same list again would pass its prizes on again.
        rewardList.ForEach(GetItemDialog.ChangItem);
    }

    [Template("UI/TreasureReward")]
    private static SceneObject Build()
    {
        // Used below both as the component and, by conversion, as its scene object.
        var once = TreasureRewardItem.Build(300);
        TreasureRewardItem[] ten = [.. Enumerable.Range(0, 10).Select(_ => TreasureRewardItem.Build(180))];
        var grid = Kit.Grid(5, 24, [.. ten.Select(cell => cell.Owner)]);
        return Celebration
            .Build(LString.TreasureReward_Title, once, grid, Kit.Label(LString.TreasureReward_Tip, Styles.Body, 900))
            .With(
                new TreasureReward
                {
                    onceObj = once,
                    onceItem = once,
                    tenObj = grid,
                    tenItems = ten,
                }
            );
    }
}
