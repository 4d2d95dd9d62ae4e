namespace Emberwing.Screens;

/// <summary>The hangar's list of one kind of equipment.</summary>
public sealed class MagazineScroller : ChoiceScroller
{
    protected override void OnChosen(int index)
    {
        MagazineDialog.Ins.SwitchItem((IBaseInfo)Data[index]!);
        EventManager.MagazineItemChange.Raise();
    }
}
