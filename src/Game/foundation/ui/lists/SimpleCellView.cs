namespace Emberwing.Foundation;

/// <summary>The base of cell components. Cells are recycled, so a fill sets everything that the cell shows.</summary>
public class SimpleCellView : Component, ISimpleCellView
{
    public virtual void UpdateCell(SimpleViewHolder holder, object data) { }
}
