/*
 * Opens the endless mode's page and starts a run when a try is left. OnUIShow fills in the
 * records, power, tries and sample drops, and shows the guide the first time.
 * SetChallengetTimesState decides which of the two buttons is visible, and runs again after a
 * video has restored the tries.
 */
namespace Emberwing.Screens;

/// <summary>The way into an endless run, with today's records and tries.</summary>
public sealed class EndlessModeDialog : UIBehaviour
{
    public required Label highestPassLevelLabel;
    public required Label highestScoreLabel;
    public required Label combatLabel;
    public required Label remainTimesLabel;
    public required TextButton challengeBtn;
    public required TextButton resetBtn;
    public required ItemIcon[] itemIcons;
    public required SimpleDisplay plane;

    /// <summary>The templates that it opens with, which the home screen builds once ahead of a tap.</summary>
    internal static readonly IReadOnlyList<string> Opens = ["UI/EndlessModeDialog"];

    public static void Show() => ModMenu.Ins.Cover(Opens);

    public override void OnUIShow(object?[] args)
    {
        highestPassLevelLabel.Text = Services.LeaderBoard.GetMyValue(LeaderBoardType.EndlessLevel, false).ToString();
        highestScoreLabel.Text = Services.LeaderBoard.GetMyValue(LeaderBoardType.EndlessScore, false).ToString();
        SetTotalCombat();
        // Must come before SetChallengetTimesState, which reads the tries that this prepares.
        EndlessModeMod.InitEndlessMode();
        SetChallengetTimesState();
        SetDropContent();
        if (Services.Common.EndlessGuide)
            return;
        // Set before the guide opens, so it is shown once even if the player leaves it early.
        Services.Common.EndlessGuide = true;
        ModMenu.Ins.Overlay(["Guide/EndlessTip"]);
    }

    /// <summary>
    /// The hangar can change both the plane and its power, so both are shown anew; records and
    /// tries are not read again here.
    /// </summary>
    public override void OnUIResume(bool fromCover)
    {
        SetTotalCombat();
        plane.SetPlane();
    }

    public void OnChallengeClick()
    {
        // Takes a try and reports whether there was one, so a refused press neither starts a run
        // nor counts in the statistics.
        if (!EndlessModeMod.UseRemainTimes())
        {
            CommonTip.Show(LocalizedUtil.T(LString.ENDLESSMODEDIALOG_ONCHALLENGECLICK));
            return;
        }
        HomeController.PlayGame(GameMode.EndlessMode);
        StatEvent.无尽模式.Trigger("挑战次数", 1);
    }

    public void OnResetBtnClick() =>
        Utils.ShowVideo(() =>
        {
            EndlessModeMod.ResetChallengeTimeByAd();
            SetChallengetTimesState();
            CommonTip.Show(LocalizedUtil.T(LString.ENDLESSMODEDIALOG_ONRESETBTNCLICK));
        });

    public void OnChoosePlaneClick() => MagazineDialog.Show();

    public void OnCloseClick() => ModMenu.Ins.Back(true);

    private void SetTotalCombat() =>
        ModeParts.CountUp(combatLabel, PlaneController.Ins.TotalCombat, ModeParts.PowerCountTime);

    private void SetChallengetTimesState()
    {
        var left = EndlessModeMod.RemainTimes;
        var format =
            left > 0
                ? LString.ENDLESSMODEDIALOG_SETCHALLENGETTIMESSTATE_1
                : LString.ENDLESSMODEDIALOG_SETCHALLENGETTIMESSTATE;
        remainTimesLabel.Text = LocalizedUtil.T(format, left, EndlessModeMod.MaxTimes);
        // The refill is offered only at zero tries and only while isReset is false. Once it has
        // been used and the tries are gone again, the challenge button returns, and pressing it
        // just shows the tip.
        var offersRefill = left <= 0 && !EndlessModeMod.isReset;
        challengeBtn.Owner.SetActive(!offersRefill);
        resetBtn.Owner.SetActive(offersRefill);
    }

    private void SetDropContent()
    {
        // Repeated ids are dropped first so that no item takes two cells. Then random ones go
        // until the rest fit: with 8 ids and 5 cells, 3 are removed.
        var ids = NumberList.Ints(MiscConfig.EndlessModeDisPlay).Distinct().ToList();
        while (ids.Count > itemIcons.Length)
            ids.RemoveAt(Rng.Range(0, ids.Count));
        // The amount is 0 because these items only show what may drop.
        ModeParts.ShowItems(itemIcons, ids.Select(id => new Item(id, 0)));
    }
}
