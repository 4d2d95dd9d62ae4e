namespace Emberwing.Data;

/// <summary>The new-player guide's current step and its overlay. The battle and the screens say when a step ends.</summary>
public sealed class GuideService : IService
{
    private const float ResumeWait = 0.5f;

    private bool _showing;

    /// <summary>The step being shown, or the next to be shown.</summary>
    public GuideStep CurrentStep { get; private set; }

    // LINK: public GuideControl? CurrentGuide { get; private set; }

    /// <summary>Whether the guide is waiting at a step; never once the guide is done.</summary>
    public static bool IsStep(GuideStep step) => !Services.Common.IsGuideDone && Services.Guide?.CurrentStep == step;

    public void Init()
    {
        var saved = Utils.GetJson(Defines.GuideInfo).Get(Defines.CurrentStep);
        CurrentStep = ResumePoint(saved.OptEnum(GuideStep.GuideStart));
        if (CurrentStep == GuideStep.GuideStart)
            Timer.NextFrame(Services.Ins, StartFirstBattle);
        else
            GuideStart(ResumeWait);
    }

    public void Save() => Utils.SaveJson(Defines.GuideInfo, new JObject { [Defines.CurrentStep] = (int)CurrentStep });

    /// <summary>Shows the current step after blocking the screen for <paramref name="time"/> seconds.</summary>
    public void GuideStart(float time) => Services.StartCoroutineByThis(ShowAfter(time));

    /// <summary>Closes the step that is showing, if any, and shows the next after a wait.</summary>
    public void NextGuide(float wait)
    {
        HideGuide(CurrentStep, -1);
        CurrentStep++;
        GuideStart(wait);
    }

    /// <summary>Closes a step if it is the one showing, then goes on unless <paramref name="nextTime"/> is negative.</summary>
    public void HideGuide(GuideStep step, float nextTime)
    {
        if (!_showing || step != CurrentStep)
            return;
        _showing = false;
        // LINK: ModMenu.Ins.Back(true);
        if (nextTime >= 0)
            NextGuide(nextTime);
    }

    /// <summary>Covers the screen with an overlay that swallows presses.</summary>
    public void ShowBlock()
    {
        // LINK: ModMenu.Ins.Overlay(["Guide/GuideBlock"]);
    }

    public void ShowGuide()
    {
        _showing = true;
        // LINK: CurrentGuide = the GuideControl in ModMenu.Ins.Overlay([$"Guide/{CurrentStep}"]);
        StatEvent.新手引导.Trigger("引导步骤", CurrentStep.ToString());
        Save();
    }

    // A start-up opens neither a battle in progress nor the hangar, so their steps cannot be resumed.
    private static GuideStep ResumePoint(GuideStep saved) =>
        saved switch
        {
            < GuideStep.ExploreDone or > GuideStep.ExploreTip => GuideStep.GuideStart,
            GuideStep.ExploreDone => GuideStep.MainBoardTip1,
            >= GuideStep.ClickUpgrade and <= GuideStep.GoExplore => GuideStep.ClickExplore,
            _ => saved,
        };

    private static void StartFirstBattle()
    {
        if (GameData.Ins.UnlockLevel != 1)
        {
            Services.Common.CompleteGuide();
            // The menu left the home screen closed for the guide's sake.
            HomeController.Show();
            return;
        }
        GameData.PlayLevel = 1;
        // LINK: HomeController.PlayGame(GameMode.Level);
    }

    private IEnumerator<Wait> ShowAfter(float wait)
    {
        yield return Wait.Frame;
        if (wait > 0)
        {
            ShowBlock();
            yield return Wait.RealSeconds(wait);
            // LINK: ModMenu.Ins.Back(true);
        }
        ShowGuide();
    }
}
