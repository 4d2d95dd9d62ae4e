/*
 * Shows the battle's score, earnings and wave progress, and keeps some controls hidden until the
 * fly-in is over. The score arrives through an event, while coins, diamonds and progress are
 * pushed in by direct calls. InitLevelProgressPoint must run before SetSliderProgress, because it
 * stores the wave counts at which the marks change. A progress call then tweens the bar from where
 * it stands, moves the marker with it and writes the percentage at the end.
 */
namespace Emberwing.Battle;

/// <summary>The battle's head-up display: score, earnings and the progress through the waves.</summary>
public sealed class UITopScore : Singleton<UITopScore>
{
    /// <summary>The length of the progress bar, and the height of its lower end.</summary>
    public const float BarLength = 510;

    /// <summary>
    /// With the length of 510, a share of 0 lies at -250 and a share of 1 at 260.
    /// </summary>
    public const float BarFoot = -250;

    private const float PulseScale = 1.3f;
    private const float PulseTime = 0.2f;
    private const float ProgressTime = 0.2f;

    private int point1Waves;
    private int point2Waves;
    /// <summary>
    /// Where the bar is heading, not what it shows at the moment; sliderFg.FillAmount holds that.
    /// </summary>
    private float progressGoal;
    private Tween? progressTween;

    public required Label scoreText { get; init; }
    public required Label coinText { get; init; }
    public required SceneObject CoinIcon { get; init; }
    public required Label diamondText { get; init; }
    public required SceneObject diamondIcon { get; init; }

    /// <summary>The marker that climbs the progress bar.</summary>
    public required SceneObject levelProgress { get; init; }

    public required Image sliderFg { get; init; }
    public required Label progressDes { get; init; }

    /// <summary>The marks where the second and the third stage begin.</summary>
    public required Image[] progressPoints { get; init; }

    /// <summary>The glow of each mark, lit while it is the next one ahead.</summary>
    public required SceneObject[] bgTween { get; init; }

    public required SceneObject[] hideByFlyObjInNormal { get; init; }
    public required SceneObject[] hideByFlyObjInBoss { get; init; }
    public required BossLifeBar BossLife { get; init; }

    public void FreshCoin(decimal count)
    {
        Pulse(CoinIcon);
        coinText.Text = Utils.CoinText(count);
    }

    public void FreshDiamond(int diamond)
    {
        Pulse(diamondIcon);
        diamondText.Text = diamond.ToString();
    }

    public void InitLevelProgressPoint(List<StageData> datas)
    {
        // At least 1, so that an empty list does not divide by zero. Stages of 10, 15 and 25 waves
        // total 50 and put the marks at 0.2 and 0.5, which are heights -148 and 5.
        var totalWaves = Math.Max(1, datas.Sum(stage => stage.Waves));
        point1Waves = datas.Take(1).Sum(stage => stage.Waves);
        point2Waves = datas.Take(2).Sum(stage => stage.Waves);
        progressPoints[0].Owner.LocalPosition = OnBar((float)point1Waves / totalWaves);
        progressPoints[1].Owner.LocalPosition = OnBar((float)point2Waves / totalWaves);
        LightMarks(first: true, second: false);
        progressPoints[1].Grey = true;
    }

    public void SetSliderProgress(float progress, int currentWave)
    {
        // Tested before the early return below, so the marks change even if the progress value has
        // not. Only a call with exactly the boundary's wave switches them.
        if (currentWave == point1Waves)
        {
            LightMarks(first: false, second: true);
            progressPoints[1].Grey = false;
        }
        else if (currentWave == point2Waves)
            LightMarks(first: false, second: false);

        // Repeated calls with the same goal leave the running tween alone instead of restarting
        // it.
        if (progress == progressGoal)
            return;
        progressGoal = progress;
        progressTween?.Kill();
        progressTween = Tween
            .Number(Owner, sliderFg.FillAmount, progress, ProgressTime, ShowProgress)
            .OnComplete(ShowPercent);
    }

    /// <summary>Reveals the controls at the end of the fly-in.</summary>
    public void ShowHideObj()
    {
        foreach (var part in GameData.NowBossInfo is null ? hideByFlyObjInNormal : hideByFlyObjInBoss)
        {
            part.SetActive(true);
            part.TweenFade(1, 0.3f).From(0).RealTime();
        }
    }

    protected override void OnStart()
    {
        EventManager.playScoreChanged.Listen(ReflashScoreUI);
        // Hidden only now, since the skills' components must have been created.
        foreach (var part in hideByFlyObjInNormal.Union(hideByFlyObjInBoss))
            part.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.playScoreChanged.Unlisten(ReflashScoreUI);
        // This static value outlives the scene, and ShowHideObj picks its set of controls by it.
        GameData.NowBossInfo = null;
    }

    private static Vector2 OnBar(float share) => new(0, share * BarLength + BarFoot);

    private static void Pulse(SceneObject target)
    {
        // An earlier pulse must stop first, or two tweens would drive the same scale.
        target.KillTweens();
        target.TweenScale(1, PulseTime).From(PulseScale).RealTime();
    }

    private void ReflashScoreUI(int score)
    {
        Pulse(scoreText.Owner);
        // Pads to eight digits, so 1234 reads 00001234; a longer score is not cut.
        scoreText.Text = score.ToString("D8");
    }

    private void LightMarks(bool first, bool second)
    {
        bgTween[0].SetActive(first);
        bgTween[1].SetActive(second);
    }

    private void ShowProgress(float share)
    {
        sliderFg.FillAmount = share;
        levelProgress.LocalPosition = OnBar(share);
    }

    /// <summary>
    /// The cast drops the fraction, so 0.756 reads 75%.
    /// </summary>
    private void ShowPercent() => progressDes.Text = $"{(int)(progressGoal * 100)}%";
}
