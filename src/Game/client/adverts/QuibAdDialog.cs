/*
 * Puts one own advert on screen: Show takes the advert that AdsModule currently holds and opens
 * the overlay, and OnUIShowArgs then fills the widgets that Build made from the template. The
 * reward button asks the service through the advert; a granted answer closes the dialog if it is
 * still on top, and the listener is told either way. Closing fetches the next advert in the
 * background, while this dialog keeps its own reference to the one it showed.
 */
namespace Emberwing.Shell;

/// <summary>Shows the current own advert with the QR code of its link, and claims its reward.</summary>
public sealed class QuibAdDialog : UIBehaviour
{
    private const float SecondsBeforeBack = 3;

    public required Image img;
    public required Image QRCode;
    public required SceneObject btnBack;
    public required SceneObject goInstall;
    public required SceneObject goView;

    private QuibAdInfo? info;
    private Action<bool>? onReward;
    private bool isClaiming;

    public static void Show(Action<bool>? onReward)
    {
        if (Client.Ins.Ads.QuibAdInfo is { } advert)
            Show(advert, onReward);
    }

    public static void Show(QuibAdInfo advert, Action<bool>? onReward) =>
        ModMenu.Ins.Overlay(["UI/AlphaBGBlock", "UI/QuibAdDialog"], advert, onReward);

    public void OnUIShowArgs(QuibAdInfo advert, Action<bool>? rewardListener)
    {
        (info, onReward) = (advert, rewardListener);
        // Runs at once if the picture is already loaded, otherwise after the download; a failed
        // download leaves both sprites null.
        advert.LoadADTextureAysnc(() => (img.Sprite, QRCode.Sprite) = (advert.ADTexture, advert.QRCodeTexture));
        goInstall.SetActive(advert.ADType == QuibAdType.Install);
        goView.SetActive(advert.ADType == QuibAdType.View);
        btnBack.SetActive(false);

        // In real time: over a paused battle the button would otherwise never come.
        Timer.Schedule(this, SecondsBeforeBack, ShowBackBtn);
    }

    public override void OnUIClose() => Client.Ins.Ads.CloseQuibAd();

    public void GetReward()
    {
        // Presses while an answer is outstanding are dropped, so this dialog has one claim out at
        // a time.
        if (info is null || isClaiming)
            return;
        // Set by an answer without an error even if it granted nothing, so only a failed request
        // can be repeated.
        if (info.IsRewarded)
        {
            CommonTip.Show(LocalizedUtil.T("OwnAd_AlreadyClaimed"));
            return;
        }
        isClaiming = true;
        info.GetReward(granted =>
        {
            isClaiming = false;

            // The player may have left while the claim was out; the reward is still theirs.
            if (granted && ModMenu.Current?.TopGroup?.Holds(Owner) == true)
                OnCloseClick();
            onReward?.Invoke(granted);
        });
    }

    public void OnCloseClick() => ModMenu.Ins.Back(true);

    private void ShowBackBtn() => btnBack.SetActive(true);

    [Template("UI/QuibAdDialog")]
    private static SceneObject Build()
    {
        const float CodeSize = 380;
        static SceneObject Hint(string key) => Kit.Label(key, Styles.Body.Left(), 420, CodeSize);

        var frame = Kit.Dialog("OwnAd_Title", height: 1300);
        var dialog = new QuibAdDialog
        {
            img = Kit.Picture(null, 820, 480).Named("Advert"),
            QRCode = Kit.Picture(null, CodeSize, CodeSize).Named("QRCode"),
            btnBack = frame.Close.Owner,
            goInstall = Hint("OwnAd_Install"),
            goView = Hint("OwnAd_View"),
        };
        // The frame's own close button is btnBack, so it too stays hidden for the first 3 seconds.
        frame.Close.Handler = dialog.OnCloseClick;
        frame.Body.Holding(
            Kit.Column(
                40,
                Kit.Plate("well", 850, 510).Holding(dialog.img),
                Kit.Row(40, dialog.QRCode, dialog.goInstall, dialog.goView),
                Kit.Button(LString.QuibAdDialog_Content_BtnReward_Text, ButtonStyle.Primary, 520)
                    .OnClick(dialog.GetReward)
            )
        );
        return frame.Root.With(dialog);
    }
}
