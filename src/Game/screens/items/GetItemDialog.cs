namespace Emberwing.Screens;

/// <summary>Shows a list of rewards and grants them as it opens, so its callers grant nothing themselves.</summary>
public sealed class GetItemDialog : UIBehaviour
{
    private const int Columns = 4;
    private const float PopInterval = 0.06f;

    public required Template template;
    public required SceneObject grid;

    public static void Show(IReadOnlyList<GeneralItem> items) =>
        ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/GetItemDialog"], [items]);

    /// <summary>Grants one reward.</summary>
    public static void ChangItem(GeneralItem item)
    {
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
            cell.TweenScale(1, 0.3f).From(0).Delay(0.1f + index * PopInterval).Ease(Ease.OutBack).RealTime();
        }
    }

    [Template("UI/GetItemDialog")]
    private static SceneObject Build()
    {
        var grid = Kit.Grid(Columns, 26);
        var ok = Kit.Button(LString.Common_Ok, ButtonStyle.Primary);
        Kit.BackButton(ok);
        var title = Kit.Plate("ribbon", 1000, 150)
            .Holding(Kit.Label(LString.GetItemDialog_Title, Styles.Banner with { Size = 84 }, 760));
        var content = new SceneObject().Holding(
            Kit.Rays(Palette.Amber.WithAlpha(0.3f), 1200),
            Kit.Column(56, title, grid, ok)
        );
        var cell = new Template("Reward", () => ItemCell.Reward(210, name: true, detail: false));
        return Kit.PopUp(content).With(new GetItemDialog { template = cell, grid = grid });
    }
}
