/*
 * Chooses the hangar's buttons from the state of the shown piece and fills in their costs.
 * MagazineDialog calls Show after each change, and reads NowNeedItem when an upgrade or advance
 * fails for lack of material.
 */
namespace Emberwing.Screens;

/// <summary>The hangar's row of buttons: what can be done with the shown piece, and what that costs.</summary>
public sealed class MagazineActions : Component
{
    public required SceneObject unlockBtn;
    public required SceneObject useBtn;
    public required SceneObject upgradeBtn;
    public required SceneObject advanceBtn;
    public required SceneObject maxText;
    public required UnlockTextItem unlockTextItem;
    public required NeedItem upgradeItem;
    public required NeedItem upgradeItem2;
    public required NeedItem advanceItem;
    public required NeedItem advanceItem2;

    /// <summary>The material that the offered upgrade or advance takes.</summary>
    public Item? NowNeedItem { get; private set; }

    public void Show(IBaseInfo info, bool inUse)
    {
        var row = info.Data;
        var usable = info.IsUnlock && !inUse;
        // A piece due for an advance cannot be upgraded, so at most one of the two blocks below
        // sets NowNeedItem.
        var upgradable = info.IsUnlock && !info.IsAdvance && !row.MaxLevel;
        unlockBtn.SetActive(!info.IsUnlock);
        useBtn.SetActive(usable);
        // The use button goes before the maximum text: an unlocked piece at top level shows the
        // text once it is in use.
        maxText.SetActive(row.MaxLevel && !usable);
        upgradeBtn.SetActive(upgradable);
        advanceBtn.SetActive(info.IsAdvance);

        if (!info.IsUnlock)
            unlockTextItem.SetUnlockText(row);
        if (upgradable)
        {
            upgradeItem.SetItem(row.NeedItems[1], showNow: false);
            upgradeItem2.SetItem(NowNeedItem = row.NeedItems[0], showNow: true);
        }
        if (info.IsAdvance)
        {
            // The material is the second entry here, but the first in NeedItems.
            advanceItem.SetItem(row.AdvanceItems[0], showNow: false);
            advanceItem2.SetItem(NowNeedItem = row.AdvanceItems[1], showNow: true);
        }
    }
}
