/*
 * Pays a multiple of the battle's coins behind a slot-machine reel. A watched video leads to
 * AdFinish, which draws the factor first and then scrolls the strip built by Reel until that
 * factor stands in the window. When the scroll completes, PayOut credits the difference, saves,
 * shows the new total and returns to the result. The isTween flag spans all of this and keeps the
 * dialog from closing or spinning again meanwhile.
 */
namespace Emberwing.Screens;

/// <summary>
/// The campaign result's gamble: after a video a reel picks a factor, and the battle's coins are paid that many times in
/// all. The result has paid them once already, so the prize is the rest.
/// </summary>
public sealed class LuckyPrizeDialog : UIBehaviour
{
    private const int MinFactor = 2;
    private const int MaxFactor = 10;
    private const float Pitch = 160;
    private const int RunUpSlots = 16;
    private const float SpinTime = 3;
    private const float ReturnDelay = 1.5f;

    public required SceneObject content;
    public required Button watchADBtn;
    public required Label coinText;

    /// <summary>
    /// True from the start of a spin until the payout's closing delay is over.
    /// </summary>
    private bool isTween;

    public static void Show() => ModMenu.Ins.Cover(["UI/AlphaBG", "UI/LuckyPrizeDialog"]);

    public override void OnUIShow(object?[] args) => ShowCoins();

    public void AdBtnClick() =>
        BattleVideo.TryShow(watched =>
        {
            // Checked when the video ends, not at the tap, because the dialog may have gone or a
            // spin may have begun in between.
            if (watched && !isTween && !IsDestroyed)
                AdFinish();
        });

    /// <summary>Back to the result, whose way home knows what the player came for.</summary>
    public void OnCloseClick()
    {
        if (!isTween)
            ModMenu.Ins.Back(true);
    }

    private void ShowCoins() => coinText.Text = Utils.CoinText(GameManager.Ins.coinTotalGet);

    private void AdFinish()
    {
        isTween = true;
        VizuGrey.SetBtnDisableGrey(watchADBtn, false);
        // The upper bound is exclusive, hence the + 1 that makes 10 possible. The reel only
        // displays this number and has no say in it.
        var factor = Rng.Range(MinFactor, MaxFactor + 1);
        // Slot n hangs at -n * Pitch, so lifting the strip by Pitch * n centres it. For factor 7
        // that is slot 23, a lift of 3680.
        content
            .TweenLocalMoveY(Pitch * (factor + RunUpSlots), SpinTime)
            .Ease(Ease.OutCubic)
            .OnComplete(() => Run(PayOut(factor)));
    }

    private IEnumerator<Wait> PayOut(int factor)
    {
        // Read before the total is overwritten, as both sums need the old value. With 120 coins
        // and factor 5 the total becomes 600 and 480 are added to the 120 already paid.
        var collected = GameManager.Ins.coinTotalGet;
        GameManager.Ins.coinTotalGet = collected * factor;
        GameData.Ins.ChangeCoin(collected * (factor - 1));
        GameData.Ins.SaveGame();
        ShowCoins();
        Sound.Ins.Play(Sound.Others.Goal);
        yield return Wait.Seconds(ReturnDelay);
        // Must be cleared first, since OnCloseClick does nothing while it is set.
        isTween = false;
        OnCloseClick();
    }

    [Template("UI/LuckyPrizeDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog("LuckyPrize_Title", height: 1020, width: 840);
        var dialog = new LuckyPrizeDialog
        {
            content = Reel(),
            watchADBtn = Kit.Button("LuckyPrize_Spin", ButtonStyle.Primary, 480, 132, "video"),
            coinText = Kit.Text("", Styles.Number with { Size = 56 }, 280),
        };
        dialog.watchADBtn.OnClick(dialog.AdBtnClick);
        // Sends the frame's own close button through the isTween check.
        frame.Close.Handler = dialog.OnCloseClick;

        var window = Kit.Box(340, 440).Holding(Kit.Plate("row-lit", 340, Pitch), dialog.content);
        // Cuts the long strip down to the window, 440 high, which shows the middle slot and parts
        // of its two neighbours.
        window.Clips = true;
        var purse = Kit.Box(320, 460)
            .Holding(
                Kit.Rays(Palette.Amber.WithAlpha(0.5f), 420).At(0, 40),
                Kit.Icon("coin", 190).At(0, 40),
                dialog.coinText.At(0, -120)
            );
        frame.Body.Holding(
            Kit.Column(
                36,
                Kit.Row(30, purse, Kit.Plate("well", 360, 460).Holding(window)),
                Kit.Label("LuckyPrize_Offer", Styles.Body, 700, 110),
                dialog.watchADBtn
            )
        );
        // It covers the result, and the battle's HUD would show through the dimming with other numbers.
        return ResultTemplate.WithBackdrop(frame.Root).With(dialog);
    }

    private static SceneObject Reel()
    {
        const int Factors = MaxFactor - MinFactor + 1;
        var reel = new SceneObject("Reel");
        // One extra slot at each end keeps a neighbour in view both at rest and when the reel
        // stops on the highest factor.
        for (var slot = -1; slot <= RunUpSlots + MaxFactor + 1; slot++)
        {
            // Numbers the slots so that slot RunUpSlots + f reads f: slot 23 gives 23 - 16 - 2 =
            // 5, and 2 + 5 is x7. The wrap repeats the nine factors along the run-up, so slot 0
            // reads x2 and slot -1 reads x10.
            var factor = MinFactor + (int)Maths.Wrap(slot - RunUpSlots - MinFactor, Factors);
            reel.Holding(Kit.Text($"x{factor}", Styles.Banner, 300).At(0, -slot * Pitch));
        }
        return reel;
    }
}
