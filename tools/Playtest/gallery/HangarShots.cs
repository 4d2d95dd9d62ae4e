/*
 * Stages the hangar and pilot dialogs: their tabs, selections, upgrades, and lists after a drag.
 * Hangar and Pilots add a name prefix and pass their dialog to Tapped, which opens it, waits a
 * second and taps the targets in order. Dragged wraps Drag in the same way for scrolling lists.
 * Entries that need longer or shorter than the default settle time change it using a with
 * expression, which copies the shot.
 */
namespace Emberwing.Playtest;

internal sealed class HangarShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            Hangar("plane") with
            {
                Settle = 2,
            },
            Hangar("beam", "1003") with
            {
                Settle = 5.5,
            },
            Hangar("armour", LString.MagazineDialog_Armor),
            Hangar("weapon", LString.MagazineDialog_SecondWeapon, "4005", "4007") with
            {
                Settle = 4.5,
            },
            Hangar("wingman", LString.MagazineDialog_Wingman, "5001"),
            Hangar("upgraded", LString.MagazineDialog_Upgrade) with
            {
                Settle = 0.4,
            },
            Hangar("skill", "UltimateSkill"),
            Dragged("hangar-dragged", MagazineDialog.Show, () => MagazineDialog.Ins.Scroller) with
            {
                Settle = 1.5,
            },
            new(
                "hangar-dragged-then-armour",
                game =>
                {
                    // The tab is tapped straight after the drag, with no wait between, so the list
                    // may still be moving when it is switched.
                    Drag(game, MagazineDialog.Show, () => MagazineDialog.Ins.Scroller);
                    game.Tap(LString.MagazineDialog_Armor);
                }
            )
            {
                Settle = 1.5,
            },
            Flying("advance", 1007, level: 20),
            Flying("top-level", 1008, level: 50) with
            {
                Settle = 5.5,
            },
            Pilots("card"),
            Pilots("locked", "Pilot2"),
            Pilots("unlocked", "Pilot1", LString.DriverDialog_Btns_UnlockBtn_Text),
            Pilots("skill", "PilotSkill"),
            Dragged("pilots-dragged", DriverDialog.Show, () => DriverDialog.Ins.detailScroller),
            Pilots("skill-upgraded", "SkillUpgrade"),
            new("pilots-skill-failed", _ => SkillUpgradeResult.Show(false, Services.Driver.CurrentDriver.SkillInfo)),
        ];

    private static Shot Hangar(string name, params string[] taps) =>
        Tapped("hangar-" + name, MagazineDialog.Show, taps);

    private static Shot Pilots(string name, params string[] taps) => Tapped("pilots-" + name, DriverDialog.Show, taps);

    /// <summary>A list dragged by a little more than one cell, left to come to rest.</summary>
    private static Shot Dragged(string name, Action open, Func<ScrollView> list) =>
        new(name, game => Drag(game, open, list));

    /// <summary>
    /// Opens a dialog and drags its list left by 1.2 cells. The list is passed as a function
    /// because the dialog's instance is looked up only after open has run.
    /// </summary>
    private static void Drag(GameDriver game, Action open, Func<ScrollView> list)
    {
        open();
        // The position is read after this wait, so the drag starts from where the list is once the
        // dialog has had time to enter.
        game.Wait(1);
        var middle = list().Owner.Position;
        // Cell width is multiplied by the owner's scale to get the distance on screen: a cell of 2
        // at scale 0.5 is 1 wide, so the drag covers 1.2. A list that is not a recycled grid
        // counts as having cells 1 wide.
        var cell = list() is RecycledGrid grid ? grid.CellSize.X * grid.Owner.Scale.X : 1;
        game.Drag(middle, middle - new Vector2(cell * 1.2f, 0), frames: 60);
    }

    private static Shot Flying(string name, int planeId, int level) =>
        new(
            "hangar-" + name,
            _ =>
            {
                // The plane is equipped at its level before the dialog opens, so the hangar shows
                // it without any taps.
                Profile.Equip(planeId, level);
                MagazineDialog.Show();
            }
        );

    private static Shot Tapped(string name, Action open, string[] taps) =>
        new(
            name,
            game =>
            {
                open();
                game.Wait(1);
                // Each target must be reachable once the taps before it are done, as with a tab
                // and then an item on it.
                Array.ForEach(taps, game.Tap);
            }
        );
}
