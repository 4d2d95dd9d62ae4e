/*
 * Slides both blocks in, then gives each ship a routine that swings it about Centre until it is
 * gone. StartRotateEnemy reaches just the ships in motionsEnemys at 1.2 s, so the last column,
 * spawned at 0.6 s, has to stay ahead of it. The volleys start at that moment too.
 */
namespace Emberwing.Battle;

/// <summary>Two blocks of 4 × 2 that circle a point and fire in volleys until they are shot down.</summary>
public sealed class MotionTrail_7 : Formation
{
    private const int Columns = 4;
    private const int Rows = 2;
    private const float DegreesPerSecond = -90;
    private static readonly Vector2 Spacing = new(1.28f, 0.9f);
    private static readonly Vector2 Centre = new(0, 1.6f);

    protected override void SpawnEnemy()
    {
        Run(SpawnBlock(new(-4, 2)));
        Run(SpawnBlock(new(4, 0)));
        After(1.2f, StartRotateEnemy);
    }

    private static IEnumerator<Wait> RotateEnemy(BaseEnemy enemy)
    {
        yield return Wait.Seconds(0.5f);
        while (enemy.Exists())
        {
            // Set afresh each frame, so that any turn Swing gives the ship cannot build up.
            enemy.Owner.LocalRotation = NoseDown;
            Swing(enemy, Centre, DegreesPerSecond * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> SpawnBlock(Vector2 startPos)
    {
        for (var column = 0; column < Columns; column++)
        {
            // From the left, x is 2, 0.72, −0.56 and −1.84: the first column goes furthest.
            var x = -MathF.Sign(startPos.X) * (2 - Spacing.X * column);
            for (var row = 0; row < Rows; row++)
                Spawn(startPos + new Vector2(0, Spacing.Y * row)).Owner.TweenMoveX(x, SlideTime(column));
            yield return Wait.Seconds(0.2f);
        }
    }

    private void StartRotateEnemy()
    {
        foreach (var enemy in motionsEnemys)
            Run(RotateEnemy(enemy));
        RandomShoot();
        Every(delay: 2, period: 2, RandomShoot);
    }

    private void RandomShoot() => Volley(5, motionsEnemys);
}
