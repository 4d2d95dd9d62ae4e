namespace Emberwing.Battle;

/// <summary>Two columns of six that drop in, then hover and fire until they are shot down.</summary>
public sealed class MotionTrail_8 : Formation
{
    private const int lineCount = 6;
    private const float DropTime = 2;
    private const float DropGap = 0.4f;

    protected override void SpawnEnemy()
    {
        Run(SpawnColumn(new(2, 6)));
        Run(SpawnColumn(new(-2, 6)));
        Every(delay: 3, period: 3, RandomShoot);
    }

    private IEnumerator<Wait> SpawnColumn(Vector2 startPos)
    {
        for (var k = 0; k < lineCount; k++)
        {
            var enemy = Spawn(startPos);
            HoverAfter(enemy.Owner.TweenMoveY(k - 1, DropTime).Ease(Ease.Linear), enemy);
            yield return Wait.Seconds(DropGap);
        }
    }

    private void RandomShoot() => Volley(2, motionsEnemys);
}
