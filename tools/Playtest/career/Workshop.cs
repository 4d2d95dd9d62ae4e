/*
 * Spends what the player has on equipment and on the pilot. Improve asks ShoppingList what to do,
 * carries out one step and asks again until nothing is left to do. Its steps go through Press,
 * which brings the piece into view with Show, taps the button and waits for proof that it worked.
 * Upgrades and merges are counted in the day's record. TrainPilot works on a screen of its own,
 * and Career calls it last so that equipment has first claim on the coins.
 */
namespace Emberwing.Playtest;

/// <summary>Works through the <see cref="ShoppingList"/> in the hangar, and trains the pilot with what is left.</summary>
internal sealed class Workshop(GameDriver game, DayRecord record)
{
    /// <summary>The pilot is trained only while this many of its lessons could be paid for.</summary>
    private const int LessonsInHand = 8;
    private const double ScrollSeconds = 0.4;

    /// <summary>
    /// Show looks up the tab by kind, so a kind without an entry here would throw.
    /// </summary>
    private static readonly Dictionary<ModuleType, string> Tabs = new()
    {
        [ModuleType.Player] = LString.MagazineDialog_Plane,
        [ModuleType.Armor] = LString.MagazineDialog_Armor,
        [ModuleType.SecondWeapon] = LString.MagazineDialog_SecondWeapon,
        [ModuleType.Wingman] = LString.MagazineDialog_Wingman,
    };

    public void Improve()
    {
        // One action a pass, because each can change what is affordable, strongest or lacking.
        // Unlocking comes first, then switching to a stronger piece, then upgrading, and merging
        // only when no project can take its step at once.
        while (true)
        {
            var projects = ShoppingList.Projects();
            if (ShoppingList.Unlockable() is { } locked)
                Press(locked, LString.MagazineDialog_Unlock, () => locked.IsUnlock);
            else if (ShoppingList.Stronger() is { } stronger)
                Press(
                    stronger,
                    "Hangar_Use",
                    () => PlaneController.Ins.UsingInfo(stronger.Data.ModuleType) == stronger
                );
            else if (projects.Find(piece => piece.CheckUpgrade(piece.IsAdvance) == OperateState.CanDo) is { } ready)
                Upgrade(ready);
            else if (projects.Find(piece => ShoppingList.ToMerge(piece) > 0) is { } wanting)
                MergeFor(wanting);
            else
                return;
        }
    }

    public void TrainPilot()
    {
        var pilot = Services.Driver.CurrentDriver;
        // An advance needs only its own cost. A lesson costing 100 coins is taken only with 800 in
        // hand.
        while (
            !pilot.IsMaxLevel
            && (
                pilot.NeedAdvance
                    ? pilot.AdvanceCost.IsEnough
                    : GameData.Ins.TotalCoin >= LessonsInHand * pilot.UpgradeCost
            )
        )
        {
            if (game.TopScreen != nameof(DriverDialog))
                game.Open("Pilot");
            // Both values are compared, so a change in either one shows that the tap took effect.
            var before = (pilot.Level, pilot.NeedAdvance);
            game.Tap(
                pilot.NeedAdvance ? LString.DriverDialog_Btns_Layout_AdvanceBtn_Text : LString.MagazineDialog_Upgrade
            );
            game.WaitUntil(() => (pilot.Level, pilot.NeedAdvance) != before, 1, "the pilot's training");
        }
    }

    private static string StepButton(IBaseInfo piece) =>
        piece.IsAdvance ? LString.MagazineDialog_Advance : LString.MagazineDialog_Upgrade;

    private void Upgrade(IBaseInfo piece)
    {
        // A successful step gives the piece different data, and that is the sign Press waits for.
        var before = piece.Data;
        Press(piece, StepButton(piece), () => piece.Data != before);
        record.Upgrades++;
    }

    private void MergeFor(IBaseInfo piece)
    {
        // Read before merging, since afterwards the piece no longer lacks the item and the answer
        // would be 0.
        var amount = ShoppingList.ToMerge(piece);
        // Pressing the usual step button while an item is short brings up the dialog that leads to
        // merging.
        Press(piece, StepButton(piece), () => game.TopScreen == "ItemNotEnoughDialog");
        game.Tap("ItemNotEnough_Merge");
        game.Wait(ScrollSeconds);
        game.ReadTip();
        // The first merge needs no press, so an amount of 4 takes three.
        for (var more = 1; more < amount; more++)
            game.Tap("plus");
        game.Tap("Confirm");
        game.TakePrize();
        game.Tap("close");
        game.WaitForScreen(nameof(MagazineDialog));
        record.Merges++;
    }

    private void Press(IBaseInfo piece, string button, Func<bool> worked)
    {
        Show(piece.Data);
        game.Tap(button);
        game.WaitUntil(worked, 1, $"{button} to work on {piece.Data.Id}");
    }

    private void Show(BaseData piece)
    {
        if (game.TopScreen != nameof(MagazineDialog))
            game.Open("Hangar");
        var hangar = MagazineDialog.Ins;
        // The thousands of an id give the kind, so 2003 belongs to kind 2.
        if (hangar.DisplayId / 1000 != (int)piece.ModuleType)
            game.Tap(Tabs[piece.ModuleType]);
        // The list shows only a piece's neighbours, so a far one is reached a cell at a time.
        while (hangar.DisplayId != piece.Id)
        {
            // From 1002 to 1005 this taps 1003, 1004 and 1005. Each must be shown before the next
            // is tapped, as only then is its neighbour in the list.
            var next = hangar.DisplayId + Math.Sign(piece.Id - hangar.DisplayId);
            game.Tap($"{next}");
            game.WaitUntil(() => hangar.DisplayId == next, 1, $"the hangar to show {next}");
        }
    }
}
