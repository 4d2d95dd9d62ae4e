namespace Emberwing.Battle;

/// <summary>Thunderbolts fall on the enemies, three at a time.</summary>
public sealed class Skill_8007 : UltimateSkill
{
    private const int BoltsAtOnce = 3;
    private const float BossFactor = 5;

    /// <summary>How far from the middle a bolt without a target may fall.</summary>
    private static readonly Vector2 Scatter = new(2.5f, 3.5f);

    public required Template thundObj;

    protected override void OnStart()
    {
        for (var i = 0; i < BoltsAtOnce; i++)
            Run(Storm());
        Shake(StormShakeTime);
    }

    private IEnumerator<Wait> Storm()
    {
        for (var pass = 0; pass < StrikeCount; pass++)
        {
            var target = PickTarget();
            var point = target?.Owner.Position ?? new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * Scatter;
            HitEffectPool.Ins.Spawn(thundObj, point);
            yield return Wait.Seconds(StrikeTime);
            Strike(target, BossFactor);
        }
    }
}
