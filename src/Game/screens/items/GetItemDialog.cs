/*
 * Hands over rewards and shows them in a grid of four columns. Show passes the list to
 * OnUIShowArgs, which for each entry grants it, spawns a cell and pops that cell in after the ones
 * before it. Granting is part of opening, so showing the same list twice grants it twice.
 */
namespace Emberwing.Screens;

/// <summary>Shows a list of rewards and grants them as it opens, so its callers grant nothing themselves.</summary>
public sealed class GetItemDialog : UIBehaviour
{
    private const int Columns = 4;

    public required Template template;
    public required SceneObject grid;

    public static void Show(IReadOnlyList<GeneralItem> items) =>
        ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/GetItemDialog"], [items]);

    /// <summary>Grants one reward.</summary>
    public static void ChangItem(GeneralItem item)
    {
        // Anything that is not an item is unlocked by its id, and its Amount is not used.
        if (item.IsItem)
            GameData.Ins.ChangeItemAmount(item.Type, item.Amount);
        else
            PlaneController.Ins.UnlockById(item.ItemId);
    }

    private void OnUIShowArgs(IReadOnlyList<GeneralItem> items)
    {
        foreach (var (index, item) in items.Index())
        {
            ChangItem(item);
            var cell = template.Spawn(grid);
            cell.Require<TreasureItem>().SetItem(item);
            Celebration.PopIn(cell, index);
        }
    }

    [Template("UI/GetItemDialog")]
    private static SceneObject Build()
    {
        var grid = Kit.Grid(Columns, 26);
        var cell = new Template("Reward", () => ItemCell.Reward(210, name: true, detail: false));
        return Celebration
            .Build(LString.GetItemDialog_Title, grid)
            .With(new GetItemDialog { template = cell, grid = grid });
    }
}
