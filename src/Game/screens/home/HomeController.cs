using Tamber.OrbGameCenter;

namespace Emberwing.Screens;

/// <summary>The home screen, from which every other screen is opened; also the way into every battle.</summary>
public sealed class HomeController : SingleUiBehaviour<HomeController>
{
    private const float SlideTime = 0.5f;
    private const float SideSlideFrom = 750;
    private const float CentreSlideFrom = -300;
    private const float DialogPollInterval = 0.5f;
    private const float GuideDelay = 0.2f;
    private const int FramesBeforeFetching = 10;

    /// <summary>Whether this run has fetched what the home screen's screens open with; once is enough.</summary>
    private static readonly AppLocal<bool> _screensFetched = new();

    /// <summary>The templates that this run has built ahead of a tap.</summary>
    private static readonly AppLocal<HashSet<string>> _screensBuilt = new(() => []);

    public required SceneObject leftBtn;
    public required SceneObject centerBtn;
    public required SceneObject rightBtn;
    public required SceneObject taskRedPoint;
    public required SceneObject signRedPoint;
    public required SceneObject feedbackRedPoint;
    public required SceneObject signGiftBtn;
    public required SceneObject giftEffect;
    public required SimpleDisplay displayPlane;
    public required UnlockBtn dailyCombatBtn;
    public required UnlockBtn endlessBtn;
    public required UnlockBtn abyssTrailBtn;
    public required Label levelText;
    public required TopArea topArea;

    /// <summary>The corner column of the free diamonds and the settings.</summary>
    public required PackButton packButton;

    private bool _showClickGuide;

    /// <summary>Whether the home screen is what the player sees, with nothing open over it.</summary>
    public static bool IsInFront => Current is { Owner.IsActive: true } && !IsDialogShowed();

    public static void Show() => ModMenu.Ins.Cover(["UI/BaseDialog"]);

    /// <summary>Saves, and enters a battle.</summary>
    public static void PlayGame(GameMode mode)
    {
        Music.Ins.Stop();
        GameData.Ins.SaveGame();
        LoadingBehaviour.Ins.LoadingScene("Play", onFinish: () => GameManager.Ins.InitGame(mode));
    }

    /// <summary>Whether a dialog lies over the top page.</summary>
    public static bool IsDialogShowed() => ModMenu.Ins.Pages.TryPeek(out var page) && page.Count > 1;

    /// <summary>Runs an action, after a wait, once no dialog is open; never, if the home screen is covered first.</summary>
    public void WaitShowDialog(Action cb, float wait) => Run(WhenNoDialog(cb, wait));

    /// <summary>Points at a mode's button until it is pressed.</summary>
    public void ShowClickGuide(string p)
    {
        // The map may have been opened from the hangar; its next visit then points the way again.
        if (!IsInFront)
            return;
        _showClickGuide = true;
        ModMenu.Ins.Overlay(["Guide/" + p]);
    }

    public void ShowExploreDialog()
    {
        var guided = OpenAsGuideStep(GuideStep.ClickExplore, () => ExploreDialog.Show(-1));
        if (guided)
            Services.Common.CompleteGuide();
    }

    public void ShowMagazineDialog()
    {
        if (GameData.Ins.UnlockLevel == 1)
        {
            CommonTip.Show(LocalizedUtil.T(LString.HOMECONTROLLER_SHOWMAGAZINEDIALOG));
            return;
        }
        OpenAsGuideStep(GuideStep.MainBoardTip3, MagazineDialog.Show);
    }

    public void ShowPackageDialog()
    {
        PackageDialog.Show();
        ReportOpened("背包");
    }

    public void ShowLeaderBoard()
    {
        LeaderBoard.Show();
        ReportOpened("天梯");
    }

    public void ShowAbyssTrailDialog()
    {
        if (!PassModeGate(MiscConfig.AbyssTrailUnlock, AbyssTrailMod.TableFault))
            return;
        AbyssTrailDialog.Show();
        ReportOpened("深渊试炼");
    }

    public void ShowEndlessDialog()
    {
        if (!PassModeGate(MiscConfig.EndlessUnlock, EndlessModeMod.TableFault))
            return;
        EndlessModeDialog.Show();
        ReportOpened("无尽模式");
    }

    public void ShowDailyCombatDialog()
    {
        if (!PassModeGate(MiscConfig.DailyCombatUnlock))
            return;
        DailyCombatDialog.Show();
    }

    public void ShowSignDialog() => DailySignDialog.Show();

    public void ShowSignGiftDialog() => SignGiftDialog.Show();

    public void ShowTaskDialog() => DailyTaskDialog.Show();

    public void ShowTreasureDialog() => TreasureDialog.Show();

    public void ShowLuckySpinDialog() => LuckySpinDialog.Show();

    public void ShowSettingDialog() => SettingDialog.Show();

    public void FeedbackClick()
    {
        feedbackRedPoint.SetActive(false);
        QBPassUI.Show(Client.Ins.Config.QuibAppID, null, QBPassUIType.About);
    }

    public void OnMoreGameClick() => Client.Ins.Native.MoreGame();

    public void CheckSignGift() => signGiftBtn.SetActive(!SignGiftDialog.IsAllGet);

    public override void OnUIPause(bool cover) => giftEffect.SetActive(false);

    public override void OnUIResume(bool fromCover)
    {
        giftEffect.SetActive(!IsDialogShowed());
        ShowProgress();
        if (!fromCover)
            return;
        SlideIn();
        displayPlane.SetPlane();
    }

    protected override void OnStart()
    {
        Music.Ins.UpdateSetting();
        ShowProgress();
        OrbGameCenter.CheckFeedbackRedPoint("", unread => feedbackRedPoint.OrNull()?.SetActive(unread));
        EventManager.TaskComplete.Listen(CheckTaskRedPoint);
        WaitShowDialog(PaidPrizes.Deliver, SlideTime);
        SlideIn();
    }

    // The buttons slide in after the first picture, and must not stall on the way.
    protected override void OnCreate()
    {
        App.Current.Assets.Preload("Icons");
        ExploreDialog.PrefetchMap();
        if (_screensFetched.Value)
            PrefetchModeMap();
        else
            Run(FetchScreensAfterFirstPicture());
    }

    /// <summary>
    /// Fetches what the home screen's screens open with, and then the map of the modes, since a tap on a screen comes
    /// before a fight; then builds the screens once, one a frame. Not in the first frames, whose picture would wait
    /// for the same cores.
    /// </summary>
    private static IEnumerator<Wait> FetchScreensAfterFirstPicture()
    {
        for (var frame = 0; frame < FramesBeforeFetching; frame++)
            yield return Wait.Frame;
        _screensFetched.Value = true;
        foreach (var sprite in WarmPictures.OfHomeScreens(App.Current.Assets))
            App.Current.Assets.Prefetch(sprite);
        PrefetchModeMap();
        // A template's first build in a process loads types, binds calls and makes statics, which would otherwise
        // cost the frame of the tap, and its lists' first cells the frames after. A copy built here is never put in
        // the scene, so none of its hooks run. After the buttons' slide, which the builds would slow.
        yield return Wait.RealSeconds(SlideTime);
        foreach (var path in ScreenTemplates())
        {
            if (_screensBuilt.Value.Contains(path))
                continue;
            yield return Wait.Frame;
            _screensBuilt.Value.Add(path);
            var copy = UResources.Require<Template>(path).Build();
            foreach (var list in copy.GetAllInChildren<RecycledGrid>(includeInactive: true))
                if (_screensBuilt.Value.Add(list.CellTemplate.Path))
                    list.CellTemplate.Build().DestroyNow();
            copy.DestroyNow();
        }
    }

    /// <summary>What the screens of the home screen's buttons open with, the stage map's chapter among them.</summary>
    internal static IEnumerable<string> ScreenTemplates() =>
        [
            .. ExploreDialog.Opens,
            ExploreDialog.OpeningChapter,
            .. MagazineDialog.Opens,
            .. PackageDialog.Opens,
            .. DriverDialog.Opens,
            .. DailyCombatDialog.Opens,
            .. AbyssTrailDialog.Opens,
            .. EndlessModeDialog.Opens,
            .. SettingDialog.Opens,
        ];

    internal static bool WasBuiltAhead(Template template) => _screensBuilt.Value.Contains(template.Path);

    /// <summary>The modes are fought over this map; the stage map fetches that of the level it shows.</summary>
    private static void PrefetchModeMap() => MapTemplates.Prefetch(MapBGReassign.MapOf(GameData.PlayLevel));

    protected override void OnEnable() => UI.MainBGManager.Current?.onMainBoardResume();

    protected override void OnDisable() => UI.MainBGManager.Current?.onMainBoardCover();

    protected override void OnDestroy() => EventManager.TaskComplete.Unlisten(CheckTaskRedPoint);

    private static bool IsOpen(int unlockLevel) => unlockLevel < GameData.Ins.UnlockLevel;

    private static void ReportOpened(string screen) => StatEvent.打开窗口.Trigger("类型", screen);

    /// <summary>Opens a screen; if the guide was pointing at its button, the guide goes on over it.</summary>
    private static bool OpenAsGuideStep(GuideStep step, Action open)
    {
        var guide = GuideService.IsStep(step) ? Services.Guide : null;
        guide?.HideGuide(step, -1);
        open();
        guide?.NextGuide(GuideDelay);
        return guide is not null;
    }

    private static IEnumerator<Wait> WhenNoDialog(Action action, float wait)
    {
        yield return Wait.Seconds(wait);
        while (IsDialogShowed())
            yield return Wait.Seconds(DialogPollInterval);
        action();
    }

    private bool PassModeGate(int unlockLevel, string? tableFault = null)
    {
        if (!IsOpen(unlockLevel))
        {
            CommonTip.Show(LocalizedUtil.T(LString.HOMECONTROLLER_SHOWABYSSTRAILDIALOG, unlockLevel));
            return false;
        }
        if (tableFault is not null)
        {
            Log.Error(tableFault);
            CommonTip.Show(LocalizedUtil.T("Mode_TableDamaged"));
            return false;
        }
        if (_showClickGuide)
        {
            _showClickGuide = false;
            ModMenu.Ins.Back(true);
        }
        return true;
    }

    private void CheckTaskRedPoint() => taskRedPoint.SetActive(DailyTask.Ins.ShowRedPoint);

    private void ShowProgress()
    {
        taskRedPoint.SetActive(DailyTask.Ins.ShowRedPoint);
        signRedPoint.SetActive(DailySign.Ins.CanSign);
        CheckSignGift();
        packButton.redPoint.SetActive(AdButton.IsOffered);
        dailyCombatBtn.CheckUnlock(IsOpen(MiscConfig.DailyCombatUnlock));
        endlessBtn.CheckUnlock(IsOpen(MiscConfig.EndlessUnlock));
        abyssTrailBtn.CheckUnlock(IsOpen(MiscConfig.AbyssTrailUnlock));
        levelText.Text = LocalizedUtil.T("Home_Level", GameData.Ins.UnlockLevel);
        topArea.powerText.Text = PlaneController.Ins.TotalCombat.ToString();
        // Advancing a pilot raises no event, though it can add a star.
        topArea.Refresh();
    }

    private void SlideIn()
    {
        // A slide that is still running has not reached the place that this one must end at.
        foreach (var group in (ReadOnlySpan<SceneObject>)[leftBtn, rightBtn, centerBtn])
            group.KillTweens(complete: true);
        leftBtn.TweenLocalMoveX(leftBtn.LocalPosition.X, SlideTime).From(-SideSlideFrom).Ease(Ease.OutCubic);
        rightBtn.TweenLocalMoveX(rightBtn.LocalPosition.X, SlideTime).From(SideSlideFrom).Ease(Ease.OutCubic);
        centerBtn.TweenLocalMoveY(centerBtn.LocalPosition.Y, SlideTime).From(CentreSlideFrom).Ease(Ease.OutCubic);
    }
}
