namespace Emberwing.Battle;

/// <summary>A laser gate: its beams, and the points at which enemies carry it.</summary>
public sealed class MotionTrail_6_laser : Component
{
    private const float BeamWidth = 0.14f;

    /// <summary>How far short of an end point the beam stops, which leaves the ship there in sight.</summary>
    private const float Clearance = 0.45f;

    public required EnemyBaseBullet[] laser { get; init; }
    public required SceneObject[] enemyPoint { get; init; }

    /// <summary>A gate with one beam between two end points.</summary>
    public static Template Between(Vector2 left, Vector2 right) => new("Gate", () => Create(left, right));

    public void SwitchOff()
    {
        foreach (var beam in laser)
            beam.Owner.SetActive(false);
    }

    private static SceneObject Create(Vector2 left, Vector2 right)
    {
        var length = Vector2.Distance(left, right) - 2 * Clearance;
        var burn = new EnemyBaseBullet { DontDestroy = true };
        var beam = HostileBeams.Beam(burn, BeamWidth, length).Holding(HostileBeams.Flare(BeamWidth).At(0, length));
        beam.LocalPosition = Maths.MoveTowards(left, right, Clearance);
        beam.LocalRotation = Maths.HeadingOf(right - left);

        SceneObject[] ends = [new("Left") { LocalPosition = left }, new("Right") { LocalPosition = right }];
        return new SceneObject()
            .Holding(ends)
            .Holding(beam)
            .With(new MotionTrail_6_laser { laser = [burn], enemyPoint = ends });
    }
}
