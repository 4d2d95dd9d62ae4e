/*
 * Stops the game clock while an endless run is paused, and shows the run's combat power with the
 * buffs behind it. Show puts the dialog over the screen, OnUIShow halts the clock and fills the
 * label and the list, and the two click handlers set the clock going again before they leave.
 * Build wires the frame's close button to the same handler as Continue. Any further way out must
 * restore the clock too.
 */
namespace Emberwing.Screens;

/// <summary>Holds an endless run and lists the buffs taken in it.</summary>
public sealed class EndlessModePauseDialog : UIBehaviour
{
    public required Label combatLabel;
    public required SimpleScroller scroller;

    public static void Show() => ModMenu.Ins.Overlay(["UI/AlphaBG", "UI/EndlessModePauseDialog"]);

    /// <summary>A combat power with each buff's share added on top of those before.</summary>
    public static long CalculateCombatByBuff(int combat, IEnumerable<EndlessBuffInfo> buffs) =>
        (long)buffs.Aggregate((decimal)combat, (power, buff) => power * (1 + (decimal)buff.UpCombat));

    public override void OnUIShow(object?[] args)
    {
        // The scale belongs to the whole game, not to this dialog, so it stays at 0 until one of
        // the click handlers sets it to 1.
        Clock.TimeScale = 0;
        var buffs = EndlessModeController.Ins.AllEndlessModeBuffGet;
        // Shares compound: a power of 1000 with buffs of 0.1 and 0.2 gives 1000 * 1.1 * 1.2 =
        // 1320, not 1300. The cast to long drops a fraction, and without buffs the plain total is
        // shown.
        combatLabel.Text = CalculateCombatByBuff(PlaneController.Ins.TotalCombat, buffs).ToString();
        scroller.SetDatas(buffs.ToList());
    }

    public void OnContinueClick()
    {
        Clock.TimeScale = 1;
        ModMenu.Ins.Back(true);
    }

    /// <summary>Ends the run without a result or rewards.</summary>
    public void OnGiveUpClick()
    {
        // Restored before the load, since the main scene would otherwise begin with the halted
        // clock.
        Clock.TimeScale = 1;
        LoadingBehaviour.Ins.LoadingScene("Main");
    }

    [Template("UI/EndlessModePauseDialog")]
    private static SceneObject Build()
    {
        var screen = new EndlessModePauseDialog
        {
            combatLabel = Kit.Text("", Styles.Number.Right(), 260),
            scroller = new SimpleScroller
            {
                CellTemplate = new Template("Buff", () => BuffCells.Listed()),
                Spacing = new(12),
                Padding = 14,
            },
        };
        var list = new SceneObject("Buffs").Fill(0, 4, 0, 4).With(screen.scroller);
        var giveUp = Kit.Button(LString.EndlessModePauseDialog_Buttom_Buttons_GiveUp_Text, ButtonStyle.Danger, 340)
            .Named("GiveUp")
            .OnClick(screen.OnGiveUpClick);
        var resume = Kit.Button(LString.OverDialog_Continue, ButtonStyle.Primary, 490)
            .Named("Continue")
            .OnClick(screen.OnContinueClick);

        var frame = Kit.Dialog(LString.EndlessModePauseDialog_TopUI_Title_Text, height: 1540);
        frame.Close.Handler = screen.OnContinueClick;
        // From the bottom up, the buttons sit at 0, the switches at 142 and the list's well ends
        // at 286, so a taller row means moving what lies above it.
        frame.Body.Holding(
            ModeParts
                .PowerPill(LString.EndlessModePauseDialog_TopUI_CurrentCombat, screen.combatLabel, 780)
                .Dock(Anchor.Top),
            Kit.Heading(LString.EndlessModePauseDialog_TopUI_BuffGot).Dock(Anchor.Top, y: 110),
            Kit.Plate("well").Stretched(top: 190, bottom: 286).Holding(list),
            Kit.Row(12, PauseDialog.Switches(width: 424)).Dock(Anchor.Bottom, y: 142),
            Kit.Row(30, giveUp, resume).Dock(Anchor.Bottom)
        );
        return frame.Root.With(screen);
    }
}
