namespace Emberwing.Screens;

/// <summary>One of the pilot screen's two lists.</summary>
public sealed class DriverScroller : ChoiceScroller
{
    public const float ScrollSeconds = 0.2f;

    /// <summary>Whether this is the list of cards rather than the strip of portraits.</summary>
    public bool isDetail;

    public void NextItem() => Choose(ChosenIndex + 1);

    public void PreviousItem() => Choose(ChosenIndex - 1);

    /// <summary>Moves to a pilot as a drag would; an index beyond either end does nothing.</summary>
    public void Choose(int index)
    {
        if (index < 0 || index >= Data.Count)
            return;
        CenterOn(index, ScrollSeconds);
        OnChosen(index);
    }

    protected override void OnChosen(int index) =>
        DriverDialog.Ins.SwitchDriver(index, isDetail, (DriverInfo)Data[index]!);
}
