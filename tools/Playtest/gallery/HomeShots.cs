/*
 * Stages the home screen with different loadouts, and the stamina and corner panels opened from
 * it. ShowHome writes the level, stamina and equipment and then shows the home screen again, while
 * the other shots tap what is already there. Settle times differ so that each picture catches its
 * own moment.
 */
namespace Emberwing.Playtest;

internal sealed class HomeShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("home", _ => { }) { Settle = 3.6 },
            new("home-beginner", game => ShowHome(game, level: 2, 1001, 2001, 4001, 5001)) { Settle = 1.7 },
            new("home-flagship", game => ShowHome(game, level: 12, 1008, 2008, 4008, 5008)) { Settle = 5.5 },
            new("home-beam", game => ShowHome(game, level: 7, 1003, 2005, 4002, 5004)) { Settle = 2.5 },
            new("home-stamina-shop", game => game.Tap("Stamina")),
            new("home-corner", game => game.Tap("Pack")),
            new("home-corner-waiting", WatchForDiamonds) { Settle = 2 },
        ];

    private static void ShowHome(GameDriver game, int level, params int[] loadout)
    {
        GameData.Ins.UnlockLevel = level;
        GameData.Ins.RestStrength = 21;
        foreach (var id in loadout)
            Profile.Equip(id);
        // Shown again after the equipment changes, since the home screen already open was built
        // with the veteran's loadout.
        HomeController.Show();
        game.Step();
    }

    /// <summary>The corner column after a video: the diamonds are paid and the next ones counted down.</summary>
    private static void WatchForDiamonds(GameDriver game)
    {
        game.Tap("Pack");
        game.Tap(nameof(AdButton));
        // The Free label disappears once the reward is paid, so its absence marks the end of the
        // video. The wait is limited to 8.
        game.WaitUntil(() => !game.Sees(LString.Common_Free), 8);
    }
}
