namespace Emberwing.Screens;

/// <summary>
/// A snapping list with one chosen item, which it brings to the middle as far as its ends allow; a drag or a turn of
/// the wheel chooses the item as many cells on as it moved the list, and reports it.
/// </summary>
public abstract class ChoiceScroller : SimpleScroller
{
    private int _lastIndex;
    private float dragged;

    /// <summary>The item last chosen or reported.</summary>
    public int ChosenIndex => _lastIndex;

    /// <summary>Moves an item to the middle without reporting it.</summary>
    public void CenterOn(int index, float seconds)
    {
        _lastIndex = index;
        ScrollToIndex(index, seconds);
    }

    /// <summary>Takes whatever stands in the middle on the next frame as already reported.</summary>
    public void SetLastIndex() => Timer.NextFrame(this, () => _lastIndex = CenteredIndex);

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        dragged = 0;
    }

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        var moved = e.Delta / Owner.Scale;
        dragged += Axis == Axis.Horizontal ? -moved.X : moved.Y;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        // Near a flush end several cells share a resting place, and a list that fits its view does not move at all:
        // what counts is how far the finger went.
        var moved = dragged + Velocity * FlingSeconds;
        base.OnEndDrag(e);
        MoveBy((int)MathF.Round(moved / Pitch));
    }

    protected abstract void OnChosen(int index);

    protected override void StepBy(int lines) => MoveBy(lines);

    private void MoveBy(int cells)
    {
        var index = Math.Clamp(_lastIndex + cells, 0, Math.Max(0, Data.Count - 1));
        ScrollToIndex(index, SnapSeconds);
        Timer.NextFrame(this, () => ReportChange(index));
    }

    private void ReportChange(int index)
    {
        if (index != _lastIndex)
            OnChosen(_lastIndex = index);
    }
}
