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
            new("home-widgets", ShowWidgets),
        ];

    private static void ShowHome(GameDriver game, int level, params int[] loadout)
    {
        GameData.Ins.UnlockLevel = level;
        GameData.Ins.RestStrength = 21;
        foreach (var id in loadout)
            Profile.Equip(id);
        HomeController.Show();
        game.Step();
    }

    /// <summary>The widgets that no screen carries on a desktop.</summary>
    private static void ShowWidgets(GameDriver game)
    {
        var template = new Template(
            "Widgets",
            () =>
            {
                var frame = Kit.Dialog("BaseDialog_SignGift", height: 900);
                var pack = PackButton.Build(ScanBtn.Build(), Kit.IconButton("feedback"), Kit.IconButton("settings"));
                var offers = Kit.Column(30, AdButton.Build(), GetCoinOrRuby.Build(true), GetCoinOrRuby.Build(false));
                frame.Body.Holding(offers.At(-150, 0), pack.At(250, -200));
                return frame.Root;
            }
        );
        ModMenu.Ins.Overlay([UIMod.GetPrefab("UI/AlphaBG")!, template]);
        game.Tap("Pack");
    }
}
