namespace Emberwing.Data;

/// <summary>The new-player guide's current step and its overlay. The battle and the screens say when a step ends.</summary>
public sealed class GuideService : IService
{
    private const float ResumeWait = 0.5f;
    private const float HomecomingWait = 0.2f;

    private Routine? pending;

    /// <summary>The step's overlay or the block before it, whichever is open.</summary>
    private UIGroup? overlay;
    private bool _showing;

    /// <summary>The step being shown, or the next to be shown.</summary>
    public GuideStep CurrentStep { get; private set; }

    /// <summary>The control of the step's overlay while that is open.</summary>
    public GuideControl? CurrentGuide
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether the game has just started and goes straight into the first battle.</summary>
    public bool SkipsHome { get; private set; }

    private static bool HasWonABattle => GameData.Ins.UnlockLevel != 1;

    /// <summary>Whether the guide is waiting at a step; never once the guide is done.</summary>
    public static bool IsStep(GuideStep step) => !Services.Common.IsGuideDone && Services.Guide?.CurrentStep == step;

    public void Init()
    {
        var saved = Utils.GetJson(Defines.GuideInfo).Get(Defines.CurrentStep);
        CurrentStep = ResumePoint(saved.OptEnum(GuideStep.GuideStart));
        SkipsHome = CurrentStep == GuideStep.GuideStart;
        // The profile has not been read yet.
        Timer.NextFrame(Services.Ins, Resume);
    }

    public void Save() => Utils.SaveJson(Defines.GuideInfo, new JObject { [Defines.CurrentStep] = (int)CurrentStep });

    /// <summary>Shows the current step after blocking the screen for <paramref name="time"/> seconds.</summary>
    public void GuideStart(float time) => Schedule(ShowAfter(time));

    /// <summary>Closes the step that is showing, if any, and shows the next after a wait.</summary>
    public void NextGuide(float wait)
    {
        CurrentStep++;
        GuideStart(wait);
    }

    /// <summary>Closes a step if it is the one showing, then goes on unless <paramref name="nextTime"/> is negative.</summary>
    public void HideGuide(GuideStep step, float nextTime)
    {
        if (!_showing || step != CurrentStep)
            return;
        CloseOverlay();
        if (nextTime >= 0)
            NextGuide(nextTime);
    }

    /// <summary>Covers the screen with an overlay that swallows presses.</summary>
    public void ShowBlock() => Open("GuideBlock");

    public void ShowGuide()
    {
        CurrentGuide = Open(CurrentStep.ToString())[0].Instance.Require<GuideControl>();
        _showing = true;
        StatEvent.新手引导.Trigger("引导步骤", CurrentStep.ToString());
        Save();
    }

    /// <summary>Goes on to the praise, past any tips that the first battle was too short for.</summary>
    public void OnBattleWon()
    {
        if (Services.Common.IsGuideDone || CurrentStep >= GuideStep.ExploreDone)
            return;
        CurrentStep = GuideStep.ExploreDone;
        GuideStart(0);
    }

    /// <summary>
    /// A player who is in the menus without having won starts the first battle's tips over. One who has strayed from
    /// the later steps into a battle is picked up as after a start-up.
    /// </summary>
    public void OnMenuOpened()
    {
        if (Services.Common.IsGuideDone)
            return;
        if (CurrentStep < GuideStep.ExploreDone)
        {
            CurrentStep = GuideStep.GuideStart;
            Schedule(OfferAnotherTry());
        }
        else if (CurrentStep > GuideStep.ExploreDone && HasWonABattle)
        {
            CurrentStep = ResumePoint(CurrentStep);
            GuideStart(ResumeWait);
        }
    }

    public void StartFirstBattle()
    {
        CurrentStep = GuideStep.GuideStart;
        GameData.PlayLevel = 1;
        HomeController.PlayGame(GameMode.Level);
    }

    // A start-up opens neither a battle in progress, nor the hangar, nor the map, so their steps cannot be resumed.
    private static GuideStep ResumePoint(GuideStep saved) =>
        saved switch
        {
            < GuideStep.ExploreDone or > GuideStep.ExploreTip => GuideStep.GuideStart,
            GuideStep.ExploreDone => GuideStep.MainBoardTip1,
            >= GuideStep.ClickUpgrade => GuideStep.ClickExplore,
            _ => saved,
        };

    /// <summary>Whether the screen that the step talks about is the one in front, with no dialog over it.</summary>
    private bool IsItsScreenInFront() =>
        ModMenu.Current is { } menu
        && menu.TopGroup?[^1].Prefab.Name
            == CurrentStep switch
            {
                <= GuideStep.ExploreDone => null,
                >= GuideStep.ClickUpgrade and <= GuideStep.GoExplore => "MagazineDialog",
                GuideStep.ExploreTip => "ExploreDialog",
                _ => "BaseDialog",
            };

    private void Resume()
    {
        var skippedHome = SkipsHome;
        SkipsHome = false;
        // Also for one who quit between the win and its result: the later steps need the hangar, which is still shut.
        if (!HasWonABattle)
            StartFirstBattle();
        else if (skippedHome)
        {
            Services.Common.CompleteGuide();
            HomeController.Show();
        }
        else
            GuideStart(ResumeWait);
    }

    private void Schedule(IEnumerator<Wait> routine)
    {
        Services.Stop(pending);
        CloseOverlay();
        pending = Services.StartCoroutineByThis(routine);
    }

    private IEnumerator<Wait> ShowAfter(float wait)
    {
        // Not a frame is lost if the screen is there: a key pressed between two steps would lead away from it.
        while (!IsItsScreenInFront())
            yield return Wait.Frame;
        if (wait > 0)
        {
            ShowBlock();
            yield return Wait.RealSeconds(wait);
            CloseOverlay();
        }
        while (!IsItsScreenInFront())
            yield return Wait.Frame;
        ShowGuide();
    }

    private IEnumerator<Wait> OfferAnotherTry()
    {
        // The result's button opens the stage map first.
        yield return Wait.RealSeconds(HomecomingWait);
        Open("TryAgain");
    }

    private UIGroup Open(string name) => overlay = ModMenu.Ins.Overlay(["Guide/" + name]);

    private void CloseOverlay()
    {
        overlay?.Close();
        (overlay, CurrentGuide, _showing) = (null, null, false);
    }
}
