namespace Emberwing.Battle;

/// <summary>Arms the bullets that its template brings along; their own motion does the rest.</summary>
public sealed class Skill_2 : UltimateSkill
{
    private const float PowerFactor = 10;

    public required IReadOnlyList<BaseBullet> bullets;

    protected override void OnCreate()
    {
        foreach (var bullet in bullets)
            bullet.Power = Power * PowerFactor;
    }
}
