/*
 * Runs the ultimate skill's button, from the press through the cast to the end of the cool-down.
 * Create builds the button, and Init must follow before a press, as it sets the mode, the skill
 * and the charges. ClickUseSkill decides between casting and opening BuySkillDialog, which reports
 * a purchase back through SetSkillCount. What the button shows depends on _inCold and _skillCount,
 * so each change to them is followed by Refresh. In endless mode charges start at 0 and are
 * neither sold nor saved.
 */
namespace Emberwing.Battle;

/// <summary>The ultimate skill's button: its charges and its cool-down.</summary>
public sealed class SkillController : Singleton<SkillController>
{
    public const float ColdTime = 3;

    private const float ColdStep = 0.02f;
    private const float ButtonSize = 190;
    private const float SlideFrom = -200;
    private const float SlideTime = 0.3f;

    /// <summary>Covers the icon; its fill is the cool-down that is left.</summary>
    public required Image mask;
    public required Image skillIcon;
    public required Label countText;
    public required SceneObject skillBtn;

    /// <summary>The light around the button while a press would cast.</summary>
    public required SceneObject readyLight;

    private int _usingSkillId;
    private int _skillCount;
    private bool _inCold;
    private GameMode _gameMode;

    /// <summary>
    /// Must match the names in the Template attributes: 8002 gives "Skill/Skill_8002".
    /// </summary>
    public static string PathOf(int skillId) => $"Skill/Skill_{skillId}";

    /// <summary>Builds the button, docked in the HUD's bottom-left corner.</summary>
    public static SceneObject Create()
    {
        var icon = Kit.Picture(null, ButtonSize, ButtonSize);
        var cover = Kit.Picture(null, ButtonSize, ButtonSize).Tinted(Palette.Night.WithAlpha(0.78f)).Hidden();
        cover.Fill = ImageFill.Radial;
        var count = Kit.Text("", Styles.Number with { Size = 38 }, 92);
        var light = Kit.Glow(Palette.Cyan.WithAlpha(0.8f), ButtonSize * 1.9f)
            .Owner.With(new Idle(glow => glow.TweenScale(0.85f, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, true)));
        var badge = Kit.Plate("pill", 112, 56).Dock(Anchor.BottomRight, -26, -8).Holding(count);
        var button = Kit.Pressable("UltimateSkill", Kit.Box(ButtonSize, ButtonSize).Holding(light, icon, cover, badge));
        var controller = new SkillController
        {
            mask = cover,
            skillIcon = icon,
            countText = count,
            skillBtn = button,
            readyLight = light,
        };
        // The outer box takes the docking, so the button's resting place inside it is local x 0,
        // where the slide in SetSkillBtn ends.
        return Kit.Box(ButtonSize, ButtonSize, nameof(SkillController))
            .Dock(Anchor.BottomLeft, 36, 56)
            .Holding(button.OnClick(controller.ClickUseSkill))
            .With(controller);
    }

    public void Init(GameMode gameMode)
    {
        _gameMode = gameMode;
        _usingSkillId = PlaneController.Ins.UsingPlane.Data.SkillId;
        // The cover uses the icon's own sprite, so its dark tint keeps to the icon's outline.
        mask.Sprite = skillIcon.Sprite = PlaneSprite.Ins.GetSpriteById(_usingSkillId);
        _skillCount = gameMode == GameMode.EndlessMode ? 0 : GameData.Ins.GetSkillCount(_usingSkillId);
        skillBtn.SetActive(!GuideService.IsStep(GuideStep.GuideStart));
        Refresh();
    }

    /// <summary>Keeps the button away in the guided battle until the guide has come to it.</summary>
    public void SetSkillBtn(bool hide)
    {
        if (hide || Services.Common.IsGuideDone)
            return;
        // Without a guide the comparison is made with null, which gives false, so the button stays
        // hidden.
        skillBtn.SetActive(Services.Guide?.CurrentStep > GuideStep.DriverSkillTip);
        if (skillBtn.ActiveSelf)
            skillBtn.TweenLocalMoveX(0, SlideTime).From(SlideFrom).RealTime();
    }

    public void ClickUseSkill()
    {
        if (_inCold || GameManager.Ins.gameState == GameState.Over)
            return;
        var isGuided = GuideService.IsStep(GuideStep.UseSkill);
        // The clock runs again before the cast, since the cool-down and the skill wait on it. A
        // guided press without charges ends here and opens no dialog.
        if (isGuided)
        {
            Clock.TimeScale = 1;
            Services.Guide?.HideGuide(GuideStep.UseSkill, -1);
        }
        if (_skillCount > 0)
            UsingSkill();
        else if (!isGuided && _gameMode != GameMode.EndlessMode)
            BuySkillDialog.Show(_usingSkillId);
    }

    /// <summary>
    /// Checks neither charges nor cool-down; ClickUseSkill does so beforehand.
    /// </summary>
    public void UsingSkill()
    {
        // Set before SetSkillCount, whose Refresh then shows the cover and puts out the light. In
        // the other order the button would look ready during the cool-down.
        _inCold = true;
        SetSkillCount(_skillCount - 1);
        Run(StartColdTime());
        UResources.Require<Template>(PathOf(_usingSkillId)).Spawn();
        StatEvent.终结技.Trigger("使用", _usingSkillId.ToString());
    }

    public void SetSkillCount(int count)
    {
        _skillCount = count;
        Refresh();
        if (_gameMode != GameMode.EndlessMode)
            GameData.Ins.SetSkillCount(_usingSkillId, count);
    }

    public void AddSkillCountByEndlessMode(int count)
    {
        _skillCount += count;
        Refresh();
    }

    private void Refresh()
    {
        countText.Text = "x" + _skillCount;
        countText.Color = _skillCount > 0 ? Palette.Gold : Palette.Muted;
        mask.Owner.SetActive(_inCold);
        readyLight.SetActive(!_inCold && _skillCount > 0);
    }

    private IEnumerator<Wait> StartColdTime()
    {
        // 3 / 0.02 gives 150 steps. The fill goes from 149/150 after the first step through 0.5 at
        // step 75 to 0 at the last.
        const int Steps = (int)(ColdTime / ColdStep);
        for (var step = 1; step <= Steps; step++)
        {
            // The cast to float matters: whole-number division would give 0 until the last step.
            mask.FillAmount = 1 - (float)step / Steps;
            yield return Wait.Seconds(ColdStep);
        }
        _inCold = false;
        Refresh();
    }
}
