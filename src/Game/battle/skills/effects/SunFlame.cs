/*
 * Steers a bullet by changing its rotation: after a short straight flight it picks a target and
 * turns towards it at a limited rate.
 */
namespace Emberwing.Battle;

/// <summary>A flame of the Newborn Sun. It flies straight out, then curls towards an enemy.</summary>
public sealed class SunFlame : Bullet
{
    private const float StraightTime = 0.15f;
    private const float DegreesPerSecond = 480;

    private float age;
    private BaseEnemy? target;

    protected override void OnEnable()
    {
        // Clears the last flight's age and target when the object is enabled again.
        base.OnEnable();
        (age, target) = (0, null);
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (age < StraightTime)
            return;
        // Keeps its target while that exists; the boss is chosen only when no enemy is found.
        target = target.OrNull() ?? EnemySpawn.Ins.GetRandomEnemy() ?? BossSpawnController.Ins.boss;
        if (target is not { IsDead: false })
            return;
        var turn = Maths.ShortestTurn(Owner.Rotation, Maths.HeadingOf(target.Owner.Position - Owner.Position));
        // At 480 degrees a second, a half turn takes 0.375 s; the limit also prevents
        // overshooting.
        Owner.Rotation += Maths.MoveTowards(0, turn, DegreesPerSecond * Clock.Delta);
    }
}
