/*
 * A button that starts the native camera scan and pays a random prize of diamonds or coins for it.
 * The day's count is read from player prefs when the component starts, then kept in memory and
 * written back after a successful scan.
 */
namespace Emberwing.Screens;

/// <summary>A button that rewards a few camera scans a day.</summary>
public sealed class ScanBtn : Component
{
    public const string ScanResetTime = "Scan_Reset_Time";
    public const string ScanTimes = "Scan_Times";
    public const int OneDayMaxTimes = 5;

    private static readonly (int Least, int Most) Diamonds = (10, 20);
    private static readonly (int Least, int Most) Coins = (100, 300);

    private int _scanTimes;

    public static SceneObject Build()
    {
        var scan = new ScanBtn();
        return Kit.IconButton("scan").OnClick(scan.OnBtnClick).Owner.With(scan);
    }

    public void OnBtnClick()
    {
        if (_scanTimes >= OneDayMaxTimes)
            CommonTip.Show("次数已用完，请明日再来");
        else
            Client.Ins.Native.CameraScan(OnScanned);
    }

    protected override void OnStart()
    {
        if (TimeUtil.StartsNewDay(ScanResetTime))
            PlayerPrefsAES.SetInt(ScanTimes, 0);
        _scanTimes = PlayerPrefsAES.GetInt(ScanTimes, 0);
    }

    private void OnScanned(JObject? result)
    {
        if (result is null)
            return;
        // A null result returned above, so a failed scan uses up no turn. The count is stored
        // before the prize is shown.
        PlayerPrefsAES.SetInt(ScanTimes, ++_scanTimes);
        var (type, range) = Rng.Range(0, 2) == 0 ? (ItemType.Ruby, Diamonds) : (ItemType.Coin, Coins);
        // The + 1 lets the upper limit itself be drawn, so diamonds run from 10 to 20.
        GetItemDialog.Show([new GeneralItem(type, Rng.Range(range.Least, range.Most + 1))]);
    }
}
