/*
 * Shows a random offer of buffs and lets the player draw a new one for a video. SetBuffShow fills
 * the cells that Build made, both on opening and after each video. The choice itself is handled by
 * the cells, whose OnBuffClick closes this dialog and opens GetBuffDialog.
 */
namespace Emberwing.Screens;

/// <summary>Offers three buffs before an endless floor. Only a choice closes it.</summary>
public sealed class BuffChooseDialog : UIBehaviour
{
    private const float DealTime = 0.3f;
    private const float DealInterval = 0.08f;

    public required EndlessBuffItem[] items;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/BuffChooseDialog"]);

    public override void OnUIShow(object?[] args)
    {
        SetBuffShow();
        // Between floors, the garbage of the last one is collected while the player chooses.
        Run(Garbage.CollectWhenSettled());
    }

    /// <summary>
    /// The new offer is drawn in the video's callback, so the old one stays on screen and can still
    /// be chosen until then.
    /// </summary>
    public void OnRefreshClick() =>
        Utils.ShowVideo(() =>
        {
            CommonTip.Show(LocalizedUtil.T(LString.BUFFCHOOSEDIALOG_ONREFRESHCLICK));
            SetBuffShow();
        });

    private void SetBuffShow()
    {
        // Buffs go to cells by index, so the draw must not return more than the OfferSize cells
        // that Build creates.
        foreach (var (index, buff) in EndlessModeMod.GetRandom3BuffInfo().Index())
        {
            items[index].SetBuffInfo(buff);
            // The rows fade in one after another, starting at 0, 0.08 and 0.16 seconds, so the
            // third is done after 0.46.
            items[index].Owner.TweenFade(1, DealTime).From(0).Delay(index * DealInterval).RealTime();
        }
    }

    [Template("UI/BuffChooseDialog")]
    private static SceneObject Build()
    {
        var screen = new BuffChooseDialog
        {
            items =
            [
                .. Enumerable.Range(1, EndlessModeMod.OfferSize).Select(number => BuffCells.Offered($"Buff{number}")),
            ],
        };
        var frame = Kit.Dialog(LString.BuffChooseDialog_DialogBg_TitleBg_Text, height: 1240, closable: false);
        frame.Body.Holding(
            Kit.Column(
                22,
                Kit.Label(LString.BuffChooseDialog_Des, Styles.Caption, 800),
                Kit.Column(20, [.. screen.items.Select(item => item.Owner.Parent!)]),
                Kit.Button("Endless_NewOffer", width: 480, icon: "video")
                    .Named("NewOffer")
                    .OnClick(screen.OnRefreshClick)
            )
        );
        return frame.Root.With(screen);
    }
}
