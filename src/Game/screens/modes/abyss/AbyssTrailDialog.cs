/*
 * Runs a page with two views, trails and bosses, of which one is active at a time.
 * OnTrailTypeClick loads the chosen trail's bosses and switches the view; StepBoss then moves
 * curBossIndex, and SetBossDisplayInfo redraws the boss from it. OnChallengeGameClick puts the
 * shown boss in GameData.NowBossInfo and starts the game. The boss list is empty until a trail is
 * picked, so the boss view must be entered through OnTrailTypeClick.
 */
namespace Emberwing.Screens;

/// <summary>The abyss trial: first the choice of a trail, then of one of its three bosses.</summary>
public sealed class AbyssTrailDialog : UIBehaviour
{
    private const float BossScale = 3;
    private const float BossGrowTime = 0.3f;
    private const float RevealTime = 0.2f;
    /// <summary>
    /// Indexed by curBossIndex, so it needs a colour for each of a trail's bosses.
    /// </summary>
    private static readonly Color[] RankColors = [Color.Hex(0x00FF00), Color.Hex(0xFF0000), Color.Hex(0xFF00FF)];

    public required SceneObject levelDisPlayObj;
    public required SceneObject bossDisplayObj;
    public required AbyssTrailItem[] trailItems;
    public required Label bossNameLabel;
    public required Image bossIcon;
    public required Image bossGlow;
    public required SceneObject[] starsObj;
    public required Label combatPowerLabel;
    public required Label remainTimesLabel;
    public required ItemIcon[] ItemIcons;

    private List<BossInfo> _selectBossInfos = [];
    private TrailType _selectType = TrailType.MainPlaneRes;
    /// <summary>
    /// True from the first tip until a trail is picked, when the second tip follows.
    /// </summary>
    private bool _isGuide;
    /// <summary>
    /// Kept when the trail changes, so another trail opens on the same rank.
    /// </summary>
    private int curBossIndex;

    /// <summary>The templates that it opens with, which the home screen builds once ahead of a tap.</summary>
    internal static readonly IReadOnlyList<string> Opens = ["UI/AbyssTrailDialog"];

    public static void Show() => ModMenu.Ins.Cover(Opens);

    public override void OnUIShow(object?[] args)
    {
        ShowLevelDisPlayObj();
        AbyssTrailMod.CheckGenerateAbyssBoss();
        foreach (var trail in trailItems)
            trail.ShowMaterials();
        Music.Ins.Play(MainMusicType.AbyssTrail);
        if (Services.Common.AbyssTrailGuide)
            return;
        // The stored flag is set along with the local one, so later openings return above and show
        // no tip.
        _isGuide = Services.Common.AbyssTrailGuide = true;
        ModMenu.Ins.Overlay(["Guide/AbyssTrailTip1"]);
    }

    public override void OnUIClose() => Music.Ins.Play(MainMusicType.MainMusic);

    public void OnTrailTypeClick(int id)
    {
        _selectType = (TrailType)id;
        _selectBossInfos = AbyssTrailMod.GetTrailTypeBossInfo(_selectType);
        ShowBossDisPlayObj();
        if (!_isGuide)
            return;
        _isGuide = false;
        // The first tip may have been dismissed already, and then the top group is this page.
        if (HomeController.IsDialogShowed())
            ModMenu.Ins.Back(true);
        ModMenu.Ins.Overlay(["Guide/AbyssTrailTip2"]);
    }

    public void OnLeftBtnClick() => StepBoss(-1);

    public void OnRightBtnClick() => StepBoss(1);

    public void OnAddTimeAdBtnClick() =>
        Utils.ShowVideo(() =>
        {
            // A refill that is due comes first, or it would swallow the new try.
            ShowTries();
            AbyssTrailMod.AddRemainTimes(1);
            ShowTries();
        });

    public void OnChallengeGameClick()
    {
        if (!AbyssTrailMod.UseRemainTimes())
        {
            CommonTip.Show(LocalizedUtil.T(LString.ABYSSTRAILDIALOG_ONCHALLENGEGAMECLICK));
            return;
        }
        StatEvent.深渊试炼.Trigger("挑战模式", _selectType.ToString());
        // Must be set before PlayGame, which is told only the mode.
        GameData.NowBossInfo = _selectBossInfos[curBossIndex];
        HomeController.PlayGame(GameMode.AbyssTrail);
    }

    public void OnPlaneDetailBtnClick() => MagazineDialog.Show();

    /// <summary>
    /// Steps back from the bosses to the trails, and from the trails out of the page.
    /// </summary>
    public void OnCloseClick()
    {
        if (bossDisplayObj.ActiveSelf)
            ShowLevelDisPlayObj();
        else
            ModMenu.Ins.Back(true);
    }

    /// <summary>
    /// Also replays the slide, each card starting 0.2 seconds after the one before.
    /// </summary>
    private void ShowLevelDisPlayObj()
    {
        bossDisplayObj.SetActive(false);
        levelDisPlayObj.SetActive(true);
        ModeParts.SlideIn(trailItems.Select(trail => trail.Owner));
    }

    private void ShowBossDisPlayObj()
    {
        levelDisPlayObj.SetActive(false);
        bossDisplayObj.SetActive(true);
        SetBossDisplayInfo();
    }

    private void StepBoss(int step)
    {
        // Adding the count keeps the left side from going negative, since a C# remainder takes its
        // sign. With three bosses, 0 steps back to (0 - 1 + 3) % 3 = 2, and 2 steps on to 6 % 3 =
        // 0.
        curBossIndex = (curBossIndex + step + AbyssTrailMod.BossesPerTrail) % AbyssTrailMod.BossesPerTrail;
        SetBossDisplayInfo();
    }

    private void ShowTries() => remainTimesLabel.Text = AbyssTrailMod.GetTimesDesStr();

    private void SetBossDisplayInfo()
    {
        var boss = _selectBossInfos[curBossIndex];
        ShowTries();
        bossNameLabel.Text = LocalizedUtil.T(boss.BossName);
        bossNameLabel.Color = RankColors[curBossIndex];
        // Takes the rank's colour but keeps the glow's own transparency.
        bossGlow.Color = RankColors[curBossIndex].WithAlpha(bossGlow.Alpha);
        bossIcon.Sprite = UResources.Require<Atlas>("BossSprites/Boss").GetSprite($"Boss_{boss.BossId}");
        bossIcon.SetNativeSize();
        Grow(bossIcon, BossScale, BossGrowTime);
        ModeParts.ShowStars(starsObj, curBossIndex + 1);
        ModeParts.ShowItems(ItemIcons, boss.Rewards);
        foreach (var icon in ItemIcons)
            Grow(icon, 1, RevealTime);
        ModeParts.CountUp(combatPowerLabel, boss.RecCombat, RevealTime);
    }

    /// <summary>
    /// Stepping quickly can start a new growth before the last has ended; killing the old one keeps
    /// two tweens from driving the same scale.
    /// </summary>
    private static void Grow(SceneObject target, float scale, float seconds)
    {
        target.KillTweens();
        target.TweenScale(scale, seconds).From(0);
    }
}
