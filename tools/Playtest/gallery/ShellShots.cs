namespace Emberwing.Playtest;

internal sealed class ShellShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("settings", _ => SettingDialog.Show()),
            new("shell-toast", _ => CommonTip.Show(LocalizedUtil.T(LString.NoEnoughDiamonds))),
            new("shell-waiting", _ => WaitTip.Show()) { Settle = 1.5 },
            new("shell-intermission", _ => Utils.ShowVideo(() => { })) { Settle = 2 },
            new("shell-qr", _ => QRCodeDialog.Show("https://example.org/emberwing")),
            .. Enum.GetValues<QBPassUIType>()
                .Select(page => new Shot(
                    $"account-{page}",
                    _ => QBPassUI.Show(Client.Ins.Config.QuibAppID, null, page)
                )),
        ];
}
