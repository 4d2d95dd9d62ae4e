using System.Collections;

namespace Emberwing.Foundation;

/// <summary>A recycled list or grid over plain items; each <see cref="ISimpleCellView"/> in a cell gets its item.</summary>
public class SimpleScroller : RecycledGrid
{
    public IList Data { get; set; } = Array.Empty<object>();

    /// <summary>Shows a list from its start.</summary>
    public void SetDatas(IList list)
    {
        ClearActive();
        Data = list;
        ResetItems(list.Count);
    }

    public void ClearActive() => ResetItems(0);

    protected virtual void UpdateCellViewsHolder(SimpleViewHolder holder)
    {
        if (Data[holder.ItemIndex] is not { } item)
            return;
        foreach (var view in holder.Root.GetAllInChildren<ISimpleCellView>())
            view.UpdateCell(holder, item);
    }

    protected sealed override CellHolder CreateHolder(SceneObject root) => new SimpleViewHolder(root);

    protected sealed override void FillCell(CellHolder holder) => UpdateCellViewsHolder((SimpleViewHolder)holder);
}
