/*
 * Carries the state of a missile whose flight MoveBullet hands to MissileFlight, and ends it 15
 * seconds after creation at the latest.
 */
namespace Emberwing.Weapons;

/// <summary>An enemy's missile.</summary>
public sealed class EnemyBullet_3 : EnemyBaseBullet, IMissile
{
    private const float LongestFlight = 15;

    public bool isWait { get; set; } = true;
    public float delayTime { get; set; }

    public void MoveBullet(float targetPosX, float delayTime) => MissileFlight.Start(this, targetPosX, delayTime);

    protected override void OnCreate() => After(LongestFlight, DestroySelf);
}
