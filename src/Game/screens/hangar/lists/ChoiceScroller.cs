namespace Emberwing.Screens;

/// <summary>A snapping list whose middle item is the chosen one; it reports when a drag brings another there.</summary>
public abstract class ChoiceScroller : SimpleScroller
{
    private int _lastIndex;

    /// <summary>Moves an item to the middle without reporting it.</summary>
    public void CenterOn(int index, float seconds)
    {
        _lastIndex = index;
        ScrollToIndex(index, seconds);
    }

    /// <summary>Takes whatever stands in the middle on the next frame as already reported.</summary>
    public void SetLastIndex() => Timer.NextFrame(this, () => _lastIndex = CenteredIndex);

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        Timer.NextFrame(this, ReportChange);
    }

    protected abstract void OnChosen(int index);

    private void ReportChange()
    {
        if (CenteredIndex != _lastIndex)
            OnChosen(_lastIndex = CenteredIndex);
    }
}
