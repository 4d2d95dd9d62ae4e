/*
 * Confirms a chosen buff and resumes the endless run. Show passes the buff to OnUIShowArgs, which
 * keeps it and decides whether doubling is offered. Both buttons end in EnableEndlessBuff,
 * directly or from the video's callback, and only the first call to get there has an effect.
 */
namespace Emberwing.Screens;

/// <summary>Takes the chosen buff, on every third floor doubled for a video, and starts the next floor.</summary>
public sealed class GetBuffDialog : UIBehaviour
{
    /// <summary>
    /// Doubling is offered when the floor number divides by this, as on floors 3, 6 and 9.
    /// </summary>
    private const int FloorsPerDouble = 3;

    public required EndlessBuffItem item;
    public required SceneObject doubleBtn;
    public required SceneObject doubleTip;

    /// <summary>The buff to take; null once it is taken, so that a late video cannot give it again.</summary>
    private EndlessBuffInfo? _info;

    public static void Show(EndlessBuffInfo info) => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/GetBuffDialog"], info);

    public void OnGetClick() => EnableEndlessBuff(isDouble: false);

    public void OnDoubleBtnClick() => Utils.ShowVideo(() => EnableEndlessBuff(isDouble: true));

    private void OnUIShowArgs(EndlessBuffInfo info)
    {
        _info = info;
        item.SetBuffInfo(info);
        var canDouble = GameManager.Ins.EndlessModeFloor % FloorsPerDouble == 0;
        doubleBtn.SetActive(canDouble);
        doubleTip.SetActive(canDouble);
    }

    private void EnableEndlessBuff(bool isDouble)
    {
        // A second call stops here, for instance when the player takes the plain buff and the
        // callback of a video comes afterwards.
        if (_info is not { } buff)
            return;
        _info = null;
        if (isDouble)
            CommonTip.Show(LocalizedUtil.T(LString.GETBUFFDIALOG_ONDOUBLEBTNCLICK));
        StatEvent.无尽模式.Trigger($"选择Buff{buff.BuffData.ID}", isDouble);
        // The buff is enabled before the run continues, so that it already counts when the next
        // floor starts.
        EndlessModeController.Ins.EnableBuffByType(buff, isDouble);
        GameManager.Ins.ContinueEndlessMode();
        ModMenu.Ins.Back(true);
    }

    [Template("UI/GetBuffDialog")]
    private static SceneObject Build()
    {
        var take = Kit.Button(LString.GetBuffDialog_Buttons_Get_Text, ButtonStyle.Primary).Named("Take");
        var twice = Kit.Button(LString.GetBuffDialog_Buttons_Doublic_Text, ButtonStyle.Confirm, 440, icon: "video")
            .Named("TakeDouble");
        var screen = new GetBuffDialog
        {
            item = BuffCells.Featured(),
            doubleBtn = twice,
            doubleTip = Kit.Label(LString.GetBuffDialog_Buttons_Doublic_Tip, Styles.Caption, 800),
        };
        // The handlers are bound only now because the buttons had to exist before the screen,
        // which needs one of them for doubleBtn.
        var buttons = Kit.Row(30, twice.OnClick(screen.OnDoubleBtnClick), take.OnClick(screen.OnGetClick));
        var frame = Kit.Dialog(LString.GetBuffDialog_TopUI_Title_Text, height: 1040, closable: false);
        frame.Body.Holding(Kit.Column(20, screen.item, screen.doubleTip, buttons));
        return frame.Root.With(screen);
    }
}
