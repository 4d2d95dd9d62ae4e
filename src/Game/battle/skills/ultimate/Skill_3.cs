namespace Emberwing.Battle;

/// <summary>Three lightning balls that circle once a second.</summary>
public sealed class Skill_3()
    : LightningBallSkill(MeetingPoint, [new(-1, 0), new(0, 1.732f), new(1, 0)], bossFactor: 10)
{
    protected override void OnSplit(IReadOnlyList<SceneObject> balls) => Owner.Add(Rotate.Spin(360));
}
