namespace Emberwing.Playtest;

internal sealed class ShellShots : IGallerySection
{
    private const string Site = "https://example.org";

    public IEnumerable<Shot> Shots =>
        [
            new("settings", _ => SettingDialog.Show()),
            new("shell-toast", _ => CommonTip.Show(LocalizedUtil.T(LString.NoEnoughDiamonds))),
            new("shell-toast-unsaved", _ => CommonTip.Show(LocalizedUtil.T(LString.SaveFailed))),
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

    // As on a television with an account service, where every link and notice shows. Opening a page requests nothing.
    private static void ShowAccountPage(QBPassUIType page)
    {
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
        UResources.SaveAsset(advert.TexturePath, advert.ImageUrl, picture);
        QuibAdDialog.Show(advert, null);
    }
}
