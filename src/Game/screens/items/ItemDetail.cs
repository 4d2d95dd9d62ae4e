/*
 * Extends the plain item dialog with a list of the levels that drop the item. Build hands the
 * scroller and the empty-list note to a new ItemDetail and calls BuildFrame, which creates the
 * summary widgets. OnUIShowArgs then lets the base class fill that summary before it fills the
 * list, so an instance must pass through BuildFrame first.
 */
namespace Emberwing.Screens;

/// <summary>An item's detail with the levels that can drop it.</summary>
public sealed class ItemDetail : SimpleItemDetail
{
    public required SimpleScroller scroller;
    public required SceneObject noLevels;

    public static new void Show(GeneralItem item) => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/ItemDetail"], item);

    protected override void OnUIShowArgs(GeneralItem data)
    {
        base.OnUIShowArgs(data);
        var levels = Services.GameConfigLoader.GetDropLevelInfos(data.ItemId);
        scroller.SetDatas(levels.ToList());
        noLevels.SetActive(levels.Count == 0);
    }

    [Template("UI/ItemDetail")]
    private static SceneObject Build()
    {
        const float ListHeight = 560;
        var scroller = new SimpleScroller
        {
            CellTemplate = ItemDropLevel.Cell,
            Spacing = new(12),
            Padding = 14,
        };
        var noLevels = Kit.Label("ItemDetail_NoLevels", Styles.Caption, 700, 200);
        // BuildFrame adds this 670 to the summary's 440 and its own 180, 1290 in all.
        var frame = new ItemDetail { scroller = scroller, noLevels = noLevels }.BuildFrame(ListHeight + 110);
        var list = new SceneObject("Levels").Fill(0, 4, 0, 4).With(scroller);
        frame.Body.Holding(
            Kit.Heading(LString.DropLevels).Dock(Anchor.Top, y: SummaryHeight + 24),
            Kit.Plate("well").DockBottom(ListHeight).Holding(list, noLevels)
        );
        return frame.Root;
    }
}
