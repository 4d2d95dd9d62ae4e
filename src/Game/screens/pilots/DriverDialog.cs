/*
 * Keeps one pilot chosen across the strip and the cards, and runs the actions on that pilot.
 * OnUIShow fills both lists and chooses the pilot in use; after that a list reports a choice to
 * SwitchDriver, which moves the other list, stores the pilot and sets the buttons. Unlock, upgrade
 * and advance act on the stored pilot and pass their outcome to Answer, which shows a tip and
 * redraws after a success.
 */
namespace Emberwing.Screens;

/// <summary>The pilot screen: a strip of portraits and a list of cards that move together, and a row of buttons.</summary>
public sealed class DriverDialog : SingleUiBehaviour<DriverDialog>
{
    public const string Path = "UI/DriverDialog";

    public required DriverScroller scroller;
    public required DriverScroller detailScroller;
    public required SceneObject maxLevelText;
    public required SceneObject unlockBtn;
    public required SceneObject upgradeBtn;
    public required SceneObject advanceBtn;
    public required SceneObject useBtn;
    public required ItemBtn unlockCost;
    public required ItemBtn advanceCost;
    public required Label upgradeCost;

    /// <summary>
    /// The pilot that the buttons act on. SwitchDriver sets it, and OnUIShow calls that before a
    /// button can be pressed.
    /// </summary>
    private DriverInfo _displayInfo = null!;

    /// <summary>The templates that it opens with, which the home screen builds once ahead of a tap.</summary>
    internal static readonly IReadOnlyList<string> Opens = ["UI/AlphaBG", Path];

    public static void Show() => ModMenu.Ins.Overlay(Opens);

    public static void MagazineClick()
    {
        ModMenu.Ins.Back(true);
        MagazineDialog.Show();
    }

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        var pilots = Services.Driver.DriverInfos;
        scroller.SetDatas(pilots);
        detailScroller.SetDatas(pilots);
        // The pilot in use must be in the list: FindIndex gives -1 when nothing matches, and the
        // lookup below would then throw.
        var index = pilots.FindIndex(pilot => Services.Driver.IsCurrent(pilot.Data.ID));
        // SwitchDriver moves just the list opposite to the one named, so opening takes two calls:
        // true centres the strip and false the cards.
        SwitchDriver(index, isDetail: true, pilots[index]);
        SwitchDriver(index, isDetail: false, pilots[index]);
    }

    /// <summary>Turns the buttons to the pilot that one list has reached, and makes the other list follow.</summary>
    public void SwitchDriver(int index, bool isDetail, DriverInfo info)
    {
        (isDetail ? scroller : detailScroller).CenterOn(index, DriverScroller.ScrollSeconds);
        _displayInfo = info;
        SetBtn(info);
    }

    public void SetBtn(DriverInfo info)
    {
        // Level buttons need an unlocked pilot below the top level, and NeedAdvance then picks
        // advance or upgrade. An unlocked pilot not in use thus shows Use beside one of upgrade,
        // advance or the max-level text.
        var improvable = info.IsUnlock && !info.IsMaxLevel;
        maxLevelText.SetActive(info.IsMaxLevel);
        unlockBtn.SetActive(!info.IsUnlock);
        advanceBtn.SetActive(improvable && info.NeedAdvance);
        upgradeBtn.SetActive(improvable && !info.NeedAdvance);
        useBtn.SetActive(info.IsUnlock && !Services.Driver.IsCurrent(info.Data.ID));

        // Prices are set for visible buttons alone, so these checks must come after the SetActive
        // calls above.
        if (unlockBtn.ActiveSelf)
            unlockCost.SetBtn(info.UnlockCost);
        if (upgradeBtn.ActiveSelf)
            Utils.FormatCoin(upgradeCost, info.UpgradeCost);
        if (advanceBtn.ActiveSelf)
            advanceCost.SetBtn(info.AdvanceCost);
    }

    public void UseClick()
    {
        // Comes first because Redraw asks IsCurrent again, and that hides the Use button for the
        // pilot just chosen.
        Services.Driver.SetCurrent(_displayInfo.Data.ID);
        Services.LeaderBoard.UpdateCombat();
        EventManager.DriverChange.Raise();
        Redraw();
    }

    public void UpgradeClick()
    {
        if (!Answer(_displayInfo.Upgrade(), LString.DRIVERDIALOG_UPGRADECLICK))
            return;
        Services.LeaderBoard.UpdateCombat();
        EventManager.DriverChange.Raise();
        // Read after the upgrade, so the event carries the new level.
        StatEvent.驾驶员等级.Trigger($"{_displayInfo.Data.ID}", $"{_displayInfo.Level}");
    }

    public void AdvanceClick()
    {
        if (Answer(_displayInfo.Advance(), LString.DRIVERDIALOG_ADVANCECLICK))
            Services.LeaderBoard.UpdateCombat();
    }

    public void Unlock()
    {
        if (Answer(_displayInfo.Unlock(), LString.DRIVERDIALOG_UNLOCK))
            StatEvent.驾驶员.Trigger("人物解锁", $"{_displayInfo.Data.ID}");
    }

    // The cards follow the strip; stepping them as well would skip a pilot.
    public void NextClick() => scroller.NextItem();

    /// <summary>
    /// Stepping back from index 0 asks for -1, which Choose ignores, so the strip stops at its
    /// ends.
    /// </summary>
    public void PreviousClick() => scroller.PreviousItem();

    /// <summary>
    /// The action has already run when this is called, as it is the argument, so the redraw shows
    /// the pilot's new state. A failure changes no view and gives the same tip for unlock, upgrade
    /// and advance.
    /// </summary>
    private bool Answer(bool succeeded, string successKey)
    {
        CommonTip.Show(LocalizedUtil.T(succeeded ? successKey : LString.DRIVERDIALOG_UPGRADECLICK_1));
        if (succeeded)
            Redraw();
        return succeeded;
    }

    private void Redraw()
    {
        scroller.Refresh();
        detailScroller.Refresh();
        // The lists redraw their cells, but the buttons stand outside them and need their own
        // update.
        SetBtn(_displayInfo);
    }
}
