namespace Emberwing.Battle;

/// <summary>Escorts that fly in between the waves, then wander and fire until they are shot down.</summary>
public sealed class ETEnemyGenerate : MotionTrail
{
    /// <summary>Seconds from the start points to the stations.</summary>
    public float moveTimes { get; init; } = 2;

    public float ShootRate { get; init; } = 5;
    public int spawnEnemyCount { get; init; } = 2;
    public required Vector2[] startPos { get; init; }
    public required Vector2[] endPos { get; init; }

    [Template]
    private static IEnumerable<Template> Templates() =>
        [
            Pair(1, new(1.3f, 7), new(1.3f, 3.2f)),
            Pair(2, new(5, 1.4f), new(1.4f, 2.4f)),
            Pair(3, new(4.5f, 6.5f), new(-1.2f, 2.6f)),
        ];

    private static Template Pair(int number, Vector2 start, Vector2 end) =>
        new(
            $"MotionTrail_Other/ETEnemy_{number}",
            () => new SceneObject().With(new ETEnemyGenerate { startPos = Mirrored(start), endPos = Mirrored(end) })
        );

    private static Vector2[] Mirrored(Vector2 point) => [point with { X = -point.X }, point];

    protected override void SpawnEnemy()
    {
        for (var i = 0; i < spawnEnemyCount; i++)
        {
            var enemy = Spawn(startPos[i]);
            enemy.Owner.TweenMove(endPos[i], moveTimes).OnComplete(() => Run(HoldStation(enemy)));
        }
    }

    private IEnumerator<Wait> HoldStation(BaseEnemy enemy)
    {
        enemy.Owner.Add(new UIRandomMove());
        while (enemy.Exists())
        {
            Fire(enemy);
            yield return Wait.Seconds(ShootRate);
        }
    }
}
