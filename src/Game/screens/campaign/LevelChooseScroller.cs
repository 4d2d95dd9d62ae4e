/*
 * Keeps the chosen index of a snapping list in step with its scroll position. The buttons set
 * NowIndex at once and scroll to match, while the start and the end of a drag wait for the list to
 * settle and then read the centred cell.
 */
namespace Emberwing.Screens;

/// <summary>A sideways, snapping list of choices with a left and a right button.</summary>
public sealed class LevelChooseScroller : SimpleScroller
{
    private const float SettleTime = 0.6f;
    private const float StepTime = 0.1f;
    private const float ColdTime = 0.2f;

    // With cells a fifth of the view wide, these leave the chosen one in the same place.
    private const float ChoicePlace = 0.6f;
    /// <summary>
    /// A left click aims at the old cell, at 0.8 of the view, which puts the new one a fifth before
    /// it, at 0.6.
    /// </summary>
    private const float NeighbourPlace = 0.8f;

    public required SceneObject leftObj;

    private bool inCold;

    public LevelChooseScroller() => (Axis, Snaps) = (Axis.Horizontal, true);

    public int NowIndex { get; private set; }

    public void OnLeftClick()
    {
        if (NowIndex > 0 && !inCold)
            Choose(NowIndex - 1, NowIndex, NeighbourPlace);
    }

    public void OnRightClick()
    {
        // The last entry is out of this button's reach: with 10 entries it stops at index 8.
        if (NowIndex < Data.Count - 2 && !inCold)
            Choose(NowIndex + 1, NowIndex + 1, ChoicePlace);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        Run(WaitSetNowIndex());
    }

    protected override void OnStart() => Run(WaitSetNowIndex());

    private void Choose(int index, int aimedAt, float place)
    {
        inCold = true;
        After(ColdTime, ResetColdState);
        ScrollToIndex(aimedAt, StepTime, place);
        NowIndex = index;
        SetLeftActive();
    }

    private void ResetColdState() => inCold = false;

    private void SetLeftActive()
    {
        leftObj.SetActive(NowIndex > 0);
        Log.Info($"{NowIndex}");
    }

    private IEnumerator<Wait> WaitSetNowIndex()
    {
        // Snapping still moves the list after a drag, so the centred cell is read only after this
        // pause.
        yield return Wait.Seconds(SettleTime);
        NowIndex = CenteredIndex;
        SetLeftActive();
    }
}
