/*
 * Leaves its flight to MissileFlight, which MoveBullet starts with a target x and a delay.
 */
namespace Emberwing.Weapons;

/// <summary>A boss's missile.</summary>
public sealed class BossBullet_3 : BossBaseBullet, IMissile
{
    public bool isWait { get; set; } = true;
    public float delayTime { get; set; }

    public void MoveBullet(float targetPosX, float delayTime) => MissileFlight.Start(this, targetPosX, delayTime);
}
