/*
 * Runs a short offer with two ways out, a rewarded video or a countdown. OnUIShow starts the
 * StartTimer routine; a tap that gets a video going stops that routine and hands the decision to
 * OnVideoEnd. Both paths meet in End, which lets only the first of them through, closes the dialog
 * and then either revives the player or calls ExplorePlayer.
 */
namespace Emberwing.Screens;

/// <summary>Offers the battle's one revival, for a video, until its countdown runs out.</summary>
public sealed class RevivalDialog : UIBehaviour
{
    private const float RingSize = 380;

    public required Label timerLabel;
    public required Image ring;

    /// <summary>The seconds left of the offer.</summary>
    public float Timer = 3;

    /// <summary>
    /// Stays false when no video could be started, so the countdown runs on and the button can be
    /// tapped again.
    /// </summary>
    private bool isWatching;
    private bool hasEnded;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/RevivalDialog"]);

    public override void OnUIShow(object?[] args)
    {
        PauseMask.Ins.HideMask();
        Run(StartTimer(), nameof(StartTimer));
    }

    public void AdBtnClick()
    {
        if (isWatching || hasEnded)
            return;
        StatEvent.点击复活.Trigger("是否复活", "是");
        isWatching = BattleVideo.TryShow(OnVideoEnd);
        if (isWatching)
        {
            // Without this the countdown would reach zero behind the video and end the offer. The
            // ring's tween runs apart from the routine, so it has to be stopped as well.
            StopRoutines(nameof(StartTimer));
            ring.Owner.KillTweens();
        }
        if (GameData.NowBossInfo is null)
            ReportLevelAndPlane();
    }

    protected override void OnAppPause(bool paused)
    {
        // While a video is up, coming back to the app must not start the battle music under it.
        if (!paused && !isWatching)
            GamingSoundController.Ins.ContinuePlayGameBGM();
    }

    private static void ReportLevelAndPlane()
    {
        var quality = PlaneController.Ins.UsingPlane.Data.Quality;
        StatEvent.点击复活.Trigger("复活关卡", $"{GameData.PlayLevel}");
        StatEvent.点击复活.Trigger("飞机品质", quality);
        StatEvent.点击复活.Trigger($"品质{quality}", 1);
    }

    private static void AdFinish()
    {
        if (GameManager.Ins.GameMode == GameMode.EndlessMode)
            StatEvent.无尽模式.Trigger("无尽复活", 1);
        GameManager.Ins.RevivalPlayer();
    }

    private IEnumerator<Wait> StartTimer()
    {
        // Started before the loop lowers Timer, so the ring empties over the whole offer. With
        // Timer at 3 the label shows 3, 2 and 1 for a real second each, and the ring is empty as
        // the loop ends.
        ring.TweenFill(0, Timer).Ease(Ease.Linear).RealTime();
        for (; Timer > 0; Timer--)
        {
            timerLabel.Text = $"{Timer}";
            timerLabel.Owner.TweenScale(1, 0.3f).From(1.4f).RealTime();
            yield return Wait.RealSeconds(1);
        }
        End(GameManager.Ins.ExplorePlayer);
        StatEvent.点击复活.Trigger("是否复活", "否");
    }

    private void OnVideoEnd(bool watched) => End(watched ? AdFinish : GameManager.Ins.ExplorePlayer);

    private void End(Action outcome)
    {
        if (hasEnded)
            return;
        hasEnded = true;
        // Goes back before the outcome runs, so it cannot close anything that the outcome opens.
        ModMenu.Ins.Back(true);
        outcome();
    }

    [Template("UI/RevivalDialog")]
    private static SceneObject Build()
    {
        // Not closable, so the offer ends by the video or the countdown.
        var frame = Kit.Dialog("Revival_Title", height: 960, width: 840, closable: false);
        var dialog = new RevivalDialog
        {
            timerLabel = Kit.Text("", Styles.Banner with { Size = 200 }, RingSize),
            ring = Kit.Picture("Ui/ring", RingSize, RingSize).Tinted(Palette.Amber),
        };
        dialog.ring.Fill = ImageFill.Radial;
        // The navy ring lies under the amber one and shows wherever the amber has drained away.
        var dial = Kit.Box(RingSize, RingSize + 40)
            .Holding(
                Kit.Rays(Palette.Bad.WithAlpha(0.4f), 620),
                Kit.Picture("Ui/circle", RingSize - 30, RingSize - 30).Tinted(Palette.Night),
                Kit.Picture("Ui/ring", RingSize, RingSize).Tinted(Palette.Navy),
                dialog.ring,
                dialog.timerLabel
            );
        frame.Body.Holding(
            Kit.Column(
                34,
                dial,
                Kit.Label("Revival_Offer", Styles.Body, 700, 110),
                Kit.Button(LString.RevivalDialog_Resurrection, ButtonStyle.Primary, 480, 136, "video")
                    .OnClick(dialog.AdBtnClick)
            )
        );
        return frame.Root.With(dialog);
    }
}
