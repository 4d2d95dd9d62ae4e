namespace Emberwing.Foundation;

/// <summary>Fills a cell of a <see cref="SimpleScroller"/> from one item.</summary>
public interface ISimpleCellView
{
    void UpdateCell(SimpleViewHolder holder, object data);
}
