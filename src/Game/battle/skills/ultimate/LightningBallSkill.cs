namespace Emberwing.Battle;

/// <summary>A ball leaves the plane and splits into several, which strike with chain lightning.</summary>
/// <param name="splitPoint">Where the first ball splits.</param>
/// <param name="targetPos">Where the others go from there.</param>
/// <param name="bossFactor">A strike's damage to a boss, in multiples of the plane's power.</param>
public abstract class LightningBallSkill(Vector2 splitPoint, Vector2[] targetPos, float bossFactor) : UltimateSkill
{
    /// <summary>Where the balls meet again at the end.</summary>
    public static readonly Vector2 MeetingPoint = new(0, 0.865f);

    private const float ChargeTime = 1;
    private const float ChargedScale = 1.2f;
    private const float SpreadTime = 0.5f;
    private const float SplitScale = 0.8f;
    private const float SettleTime = 0.3f;

    /// <summary>A ball, which holds an inactive <see cref="UVChainLightning"/>.</summary>
    public required Template ballObj;

    protected virtual void OnSplit(IReadOnlyList<SceneObject> balls) { }

    protected override void OnStart() => Run(Cast());

    private IEnumerator<Wait> Cast()
    {
        var first = ballObj.Spawn(Player.Ins.Owner.Position, parent: Owner);
        first.TweenMove(splitPoint, ChargeTime).Ease(Ease.InCubic);
        first.TweenScale(ChargedScale, ChargeTime);
        yield return Wait.Seconds(ChargeTime);

        var balls = Array.ConvertAll(targetPos, post => SplitOff(first, post));
        first.Destroy();
        Shake(StormShakeTime);
        OnSplit(balls);
        yield return Wait.Seconds(StrikeTime);

        foreach (var ball in balls)
            Run(Discharge(ball));
    }

    private SceneObject SplitOff(SceneObject first, Vector2 post)
    {
        var ball = ballObj.Spawn(first.Position, parent: Owner).Scaled(ChargedScale);
        ball.TweenMove(post, SpreadTime);
        ball.TweenScale(SplitScale, SettleTime);
        return ball;
    }

    private IEnumerator<Wait> Discharge(SceneObject ball)
    {
        var lightning = ball.GetInChildren<UVChainLightning>(includeInactive: true)!;
        lightning.Owner.SetActive(true);
        for (var pass = 0; pass < StrikeCount; pass++)
        {
            var target = PickTarget();
            lightning.target = target?.Owner ?? lightning.target;
            yield return Wait.Seconds(StrikeTime);
            Strike(target, bossFactor);
        }
        lightning.target = null;
        ball.TweenMove(MeetingPoint, SettleTime).OnComplete(ball.Destroy);
    }
}
