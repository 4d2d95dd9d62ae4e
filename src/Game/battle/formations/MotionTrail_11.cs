/*
 * Runs one timed routine per gunship, at x 2 and −2, with the firing in a second, named routine
 * beside it, so that it can be stopped apart from the movement.
 */
namespace Emberwing.Battle;

/// <summary>Two gunships that come down, fire three times as they back away, and leave upwards.</summary>
public sealed class MotionTrail_11 : Formation
{
    private const string StartShoot = nameof(StartShoot);

    protected override void SpawnEnemy()
    {
        Run(SpawnToDown(new(2, 6)));
        Run(SpawnToDown(new(-2, 6)));
    }

    private static Tween Glide(BaseEnemy enemy, float y, float duration) =>
        enemy.Owner.TweenMoveY(y, duration).Ease(Ease.Linear);

    private IEnumerator<Wait> SpawnToDown(Vector2 startPos)
    {
        var enemy = Spawn(startPos);
        Glide(enemy, y: 1, duration: 1);
        Run(KeepFiring(enemy, delay: 1, interval: 4), StartShoot);
        yield return Wait.Seconds(2);

        if (enemy.Exists())
            Glide(enemy, y: 3, duration: 5);
        yield return Wait.Seconds(8);

        // Shots fall at 1, 5 and 9 s, and this comes at 2 + 8 = 10 s, ahead of the one due at 13
        // s.
        StopRoutines(StartShoot);
        if (!enemy.Exists())
            yield break;
        enemy.Owner.Rotation = NoseUp;
        Glide(enemy, y: 10, duration: 2).OnComplete(enemy.Owner.Destroy);
    }
}
