namespace Emberwing.Battle;

/// <summary>
/// Five laser gates that slide down the field. A gate goes out when one of its ends dies, and one end is shielded
/// for as long as the other lives.
/// </summary>
public sealed class MotionTrail_6 : Formation
{
    private const int lineCount = 5;
    private const float GateGap = 2;
    private const float SlideEnd = -20;
    private const float GateTime = 12;
    private const float WaveTime = 15;
    private static readonly Vector2 Entry = new(0, 6);

    private readonly Dictionary<BaseEnemy, MotionTrail_6_laser> laserEnemyies = [];

    /// <summary>Each shield, under both ends of its gate: the one it covers and the one that powers it.</summary>
    private readonly Dictionary<BaseEnemy, SceneObject> enemiesShell = [];

    private int currentlineCount;

    /// <summary>The gates to choose from.</summary>
    public required Template[] laserTypes { get; init; }

    public required Template shellObj { get; init; }

    internal static SceneObject Create()
    {
        // Each leaves a way past, since a beam is deadly and the plane may be too weak to break it in time.
        Template[] gates =
        [
            MotionTrail_6_laser.Between(new(-2.3f, 0), new(0.6f, 0)),
            MotionTrail_6_laser.Between(new(-0.6f, 0), new(2.3f, 0)),
            MotionTrail_6_laser.Between(new(-1.2f, 0), new(1.2f, 0)),
            MotionTrail_6_laser.Between(new(-2.2f, 1.2f), new(0.5f, 0)),
            MotionTrail_6_laser.Between(new(-0.5f, 0), new(2.2f, 1.2f)),
        ];
        return new SceneObject().With(new MotionTrail_6 { laserTypes = gates, shellObj = new("GateShield", Shield) });
    }

    protected override void SpawnEnemy()
    {
        for (var gate = 0; gate < lineCount; gate++)
            After(GateGap * gate, SpawnLaserType);
        After(WaveTime, FinishMotion);
    }

    protected override void RemoveEnemyFromDestory(BaseEnemy enemy)
    {
        if (laserEnemyies.TryGetValue(enemy, out var gate))
            gate.SwitchOff();
        if (enemiesShell.TryGetValue(enemy, out var shield))
        {
            shield.SetActive(false);
            shield.Parent?.GetInChildren<BaseEnemy>()?.cantBeDamage = false;
        }
        base.RemoveEnemyFromDestory(enemy);
    }

    protected override void CheckMotionFinish()
    {
        if (currentlineCount == lineCount)
            base.CheckMotionFinish();
    }

    private static SceneObject Shield() =>
        new SceneObject { SortOrder = Layers.Enemies + 1 }
            .Scaled(0.7f)
            .With(new SpriteView(Art.Get("Ships/Enemies/gate-shield")), Rotate.Spin(40));

    private void SpawnLaserType()
    {
        currentlineCount++;
        var gate = Rng.Pick(laserTypes).Spawn(Entry).Require<MotionTrail_6_laser>();
        var ends = Array.ConvertAll(gate.enemyPoint, point => Spawn(point.Position, NoseDown, point));
        foreach (var end in ends)
            laserEnemyies[end] = gate;
        if (ends.Length > 1)
            ShieldOneOf(ends);
        foreach (var beam in gate.laser)
            beam.damage = HostileShots.BeamDamage;
        gate.Owner.TweenMoveY(SlideEnd, GateTime).OnComplete(gate.Owner.Destroy);
    }

    private void ShieldOneOf(BaseEnemy[] ends)
    {
        var covered = Rng.Pick(ends);
        covered.cantBeDamage = true;
        var shield = shellObj.Spawn(covered.Owner.Parent);
        foreach (var end in ends)
            enemiesShell[end] = shield;
    }
}
