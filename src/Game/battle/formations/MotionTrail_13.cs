namespace Emberwing.Battle;

/// <summary>A file of enemies, each riding its own carrier along one route. They outlive the wave.</summary>
public sealed class MotionTrail_13 : Formation
{
    /// <summary>The carrier.</summary>
    public required Template trailParent { get; init; }

    /// <summary>Seconds between carriers.</summary>
    public float waitTimes { get; init; } = 0.3f;

    public int Count { get; init; } = 10;

    /// <summary>Rapid fire for a rider. The formation itself sends them unarmed.</summary>
    public IEnumerator<Wait> StartShoot(BaseEnemy enemy) => KeepFiring(enemy, delay: 0.5f, interval: 0.3f);

    protected override void SpawnEnemy() => Run(SpawnToTrail());

    protected override void CheckMotionFinish() { }

    private IEnumerator<Wait> SpawnToTrail()
    {
        for (var i = 0; i < Count; i++)
        {
            var carrier = trailParent.Spawn(Owner.Position);
            Spawn(carrier.Position, NoseDown, carrier);
            yield return Wait.Seconds(waitTimes);
        }
        FinishMotion();
    }
}
