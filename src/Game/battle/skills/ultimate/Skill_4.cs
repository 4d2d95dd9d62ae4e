namespace Emberwing.Battle;

/// <summary>Each support plane burns a beam straight up the field.</summary>
public sealed class Skill_4 : SquadronSkill
{
    /// <summary>How far above its plane a beam's centre lies.</summary>
    public const float BeamLift = 6;

    private const float HitInterval = 0.5f;

    protected override IEnumerator<Wait> Attack(SceneObject plane)
    {
        var laser = usingBullet.Spawn(plane.Position + new Vector2(0, BeamLift), parent: Owner).Require<Laser>();
        (laser.Power, laser.damageRate) = (Power, HitInterval);
        yield return Wait.Seconds(AttackTime);
        laser.Owner.Destroy();
    }
}
