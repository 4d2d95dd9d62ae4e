namespace Emberwing.Screens;

/// <summary>
/// A snapping list with one chosen item. A drag, a fling or the wheel chooses whatever comes to rest in the middle,
/// and reports it; a screen may choose any item, which the list then brings as near to the middle as its ends allow.
/// </summary>
public abstract class ChoiceScroller : SimpleScroller
{
    /// <summary>The item in the middle when the list last came to rest, by a move of its own or of the screen's.</summary>
    private int _lastIndex;

    /// <summary>The item last chosen. It stands in the middle, unless a flush end keeps it from there.</summary>
    public int ChosenIndex { get; private set; }

    /// <summary>Chooses an item and moves it to the middle without reporting it.</summary>
    public void CenterOn(int index, float seconds)
    {
        ChosenIndex = index;
        ScrollToIndex(index, seconds);
        // The end of this scroll is no new choice.
        _lastIndex = CenteredIndex;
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
        if (CenteredIndex == _lastIndex)
            return;
        _lastIndex = ChosenIndex = CenteredIndex;
        OnChosen(ChosenIndex);
    }
}
