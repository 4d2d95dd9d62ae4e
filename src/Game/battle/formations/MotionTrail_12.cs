/*
 * Sends each raider down a fixed curve with a tween, while two routines turn it and fire. Nothing
 * waits for the curve to end. The fade and the end of the wave are both reckoned from WaveTime, so
 * they move together when it changes.
 */
namespace Emberwing.Battle;

/// <summary>Two raiders on mirrored curves, which face the middle of the field and fire fast.</summary>
public sealed class MotionTrail_12 : Formation
{
    /// <summary>
    /// WaveTime cuts the curve short: at 5.5 of 10 s, OutCubic has covered 1 − 0.45³, about 91% of
    /// it.
    /// </summary>
    private const float PathTime = 10;
    private const float FireDelay = 0.5f;
    private const float WaveTime = 5.5f;
    private const float FadeTime = 0.3f;

    private static readonly Vector2[] path1 =
    [
        new(-0.5f, 6),
        new(-0.5f, 4.5f),
        new(-0.5f, 3),
        new(-1.275904f, 2.665026f),
        new(-1.953375f, 2.111587f),
        new(-2.491625f, 1.312744f),
        new(-2.698256f, 0.07851613f),
        new(-2.391318f, -1.176368f),
        new(-1.35928f, -2.268479f),
        new(-0.03821313f, -2.952681f),
        new(1.367103f, -3.470204f),
        new(2.585542f, -4.616982f),
        new(3.761525f, -5.615742f),
    ];

    private static readonly Vector2[] path2 = Array.ConvertAll(path1, point => point with { X = -point.X });

    protected override void SpawnEnemy()
    {
        SpawnToDown(path1);
        SpawnToDown(path2);
        After(WaveTime, FinishMotion);
    }

    private static IEnumerator<Wait> LookAtCenter(BaseEnemy enemy)
    {
        // The same delay as the guns, so a raider starts to turn when it starts to fire; until
        // then it keeps its spawn heading.
        yield return Wait.Seconds(FireDelay);
        while (enemy.Exists())
        {
            enemy.Owner.LookAt2D(Vector2.Zero);
            yield return Wait.Frame;
        }
    }

    private void SpawnToDown(Vector2[] path)
    {
        var enemy = Spawn(Owner.Position);
        enemy.Owner.TweenPath(path, PathTime).Ease(Ease.OutCubic);
        // The wave ends while the raiders are still in the bottom corners.
        enemy.Owner.TweenFade(0, FadeTime).Delay(WaveTime - FadeTime);
        Run(LookAtCenter(enemy));
        Run(KeepFiring(enemy, FireDelay, interval: 0.3f));
    }
}
