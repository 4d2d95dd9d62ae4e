/*
 * Stages what surrounds the game itself: settings, toasts, failed saves, waiting screens, adverts
 * and account pages. Most shots open one dialog directly. BlockSaving provokes a real save
 * failure, and BlockSavingInBattle does the same during a battle. The advert and account helpers
 * set up their data, cache or configuration before the dialog opens, and one shot is made for each
 * value of their enums.
 */
namespace Emberwing.Playtest;

internal sealed class ShellShots : IGallerySection
{
    private const string Site = "https://example.org";

    public IEnumerable<Shot> Shots =>
        [
            new("settings", _ => SettingDialog.Show()),
            new("shell-toast", _ => CommonTip.Show(LocalizedUtil.T(LString.NoEnoughDiamonds))),
            new("shell-toast-unsaved", _ => CommonTip.Show(LocalizedUtil.T(LString.SaveFailed))),
            new("shell-unsaved", BlockSaving),
            new("shell-unsaved-later", BlockSaving) { Settle = 4 },
            new("shell-unsaved-battle", BlockSavingInBattle) { Settle = 4 },
            new(
                "shell-toast-unsaved-at-quit",
                _ => CommonTip.Show(LocalizedUtil.T(LString.SaveFailedAtQuit, App.Current.DataFolder))
            ),
            new("shell-waiting", _ => WaitTip.Show()) { Settle = 1.5 },
            new("shell-intermission", _ => Utils.ShowVideo(() => { })) { Settle = 2 },
            new("shell-qr", _ => QRCodeDialog.Show(Site + "/emberwing")),
            .. Enum.GetValues<QuibAdType>()
                .Select(type => new Shot($"shell-advert-{type}", _ => ShowOwnAdvert(type)) { Settle = 3.5 }),
            .. Enum.GetValues<QBPassUIType>().Select(page => new Shot($"account-{page}", _ => ShowAccountPage(page))),
        ];

    /// <summary>A folder where the save must go, and a moment away from the window, which saves; but that fails.</summary>
    private static void BlockSaving(GameDriver game)
    {
        var save = Path.Combine(game.DataFolder, Preferences.FileName);
        // Deleting does nothing if there is no save yet, but the file has to be gone before a
        // folder can take its name.
        File.Delete(save);
        // The inner folder keeps the one at the save's path from being empty, so it can be neither
        // written as a file nor removed by a plain delete.
        Directory.CreateDirectory(Path.Combine(save, "inside"));
        // The error is announced before it is provoked, so that the driver expects it when Pause
        // saves.
        game.ExpectError("could not be saved");
        // A changed coin count gives the save something to write.
        GameData.Ins.ChangeCoin(1);
        game.App.Pause();
        // Resuming returns to the window, where the notice about the failed save can be seen.
        game.App.Resume();
    }

    private static void BlockSavingInBattle(GameDriver game)
    {
        // The battle is entered while saving still works, so the failure happens during play.
        game.EnterBattle(GameMode.Level);
        BlockSaving(game);
    }

    // As on a television with an account service, where every link and notice shows. Opening a page requests nothing.
    private static void ShowAccountPage(QBPassUIType page)
    {
        // Deployment and client settings are replaced before Show, because the page is built from
        // them. Later shots are arranged in games of their own.
        Deployment.Current = new(new JObject { ["Services"] = new JObject { ["Account"] = Site } });
        Client.Ins.Config.TVMode = true;
        Client.Ins.Config.UpdateThirdConfig(new JObject { ["SupportQRCode"] = true });
        QBPassLogin.UserAgree = true;
        QBPassUI.Show(Client.Ins.Config.QuibAppID, null, page);
    }

    private static void ShowOwnAdvert(QuibAdType type)
    {
        var advert = new QuibAdInfo(
            new JObject
            {
                ["id"] = 1,
                ["type"] = (int)type,
                ["url"] = Site + "/emberwing",
                ["img"] = Site + "/advert",
            }
        );
        // A picture that is already in the cache needs no server.
        using var picture = WebRequest.GetFile(Path.Combine(Repository.Content, Kit.LogoPath + ".svg"));
        // The picture is stored under the advert's own texture path and address, so both must come
        // from the same advert that is shown.
        UResources.SaveAsset(advert.TexturePath, advert.ImageUrl, picture);
        QuibAdDialog.Show(advert, null);
    }
}
