namespace Emberwing.Battle;

/// <summary>The effect of one cast. It runs by itself, and its template says when it is removed.</summary>
public abstract class UltimateSkill : Component
{
    /// <summary>The seconds between aiming a strike and its hit.</summary>
    protected const float StrikeTime = 0.2f;

    /// <summary>One strike at once, and then six seconds of them.</summary>
    protected const int StrikeCount = 31;

    protected const float StormShakeTime = 8;

    private const float EnemyStrikeFactor = 10;
    private const float ShakeStrength = 0.3f;

    protected static float Power => Player.Ins.Power;

    protected static void Shake(float duration) => Camera.Shake(duration, ShakeStrength, realTime: false);

    /// <summary>A random enemy, or else the boss.</summary>
    protected static BaseEnemy? PickTarget() => EnemySpawn.Ins.GetRandomEnemy() ?? BossSpawnController.Ins.boss;

    /// <summary>Hits a target that was picked a moment ago, if it is still there.</summary>
    protected static void Strike(BaseEnemy? target, float bossFactor) =>
        target.OrNull()?.Hit(Power * (target is Boss ? bossFactor : EnemyStrikeFactor));
}
