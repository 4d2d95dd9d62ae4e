namespace Emberwing.Weapons;

/// <summary>A homing missile. It chooses its target once, and flies straight on when that is gone.</summary>
public sealed class TraceBullet : ShapeBullet
{
    private const float Speed = 10;
    private const float StepTime = 0.01f;

    /// <summary>How long the missile flies straight before it homes.</summary>
    private const float defaultFlyTime = 0.04f;

    public void StartTracePlane() => Run(Trace(ChooseTarget()));

    private static BaseEnemy? ChooseTarget() =>
        EnemySpawn.Current is { } spawner
            ? BossSpawnController.Current?.boss.OrNull() ?? spawner.GetRandomEnemy()
            : null;

    private IEnumerator<Wait> Trace(BaseEnemy? target)
    {
        for (var step = 0; ; step++)
        {
            var reach = Speed * Clock.Delta;
            if (step * StepTime >= defaultFlyTime && target.Exists() && target.isInSceneView)
                Approach(target.Owner.Position, reach);
            else
                Owner.Position += Owner.Up * reach;
            yield return Wait.Seconds(StepTime);
        }
    }

    private void Approach(Vector2 point, float reach)
    {
        Owner.Position = Maths.MoveTowards(Owner.Position, point, reach);
        Owner.Rotation = Maths.HeadingOf(point - Owner.Position);
    }
}
