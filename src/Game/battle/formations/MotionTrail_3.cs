/*
 * Five routines fill the X and the line ship by ship, while a sixth, QueqeMove, waits to send them
 * off. ClassifyEnemys files each ship under the y of its place, and the sorted dictionary hands
 * the rows back lowest first. Matching files on the left and right work out y from the same
 * numbers, so their keys are equal and they drop as one row.
 */
namespace Emberwing.Battle;

/// <summary>An X with a line through it, which drops row by row from the bottom up. It does not fire.</summary>
public sealed class MotionTrail_3 : QueuedFormation
{
    private const float HoverTime = 2;
    private const float RowGap = 0.3f;
    private const float Drop = 20;
    private const float DropTime = 3;

    protected override void SpawnEnemy()
    {
        Run(SpawnFile(3, startPos: new(-4, 2), first: new(-1, -1), step: new(-0.6f, 0.7f)));
        Run(SpawnFile(3, startPos: new(-4, 0), first: new(-1, 3), step: new(-0.6f, -0.7f)));
        Run(SpawnFile(3, startPos: new(4, 2), first: new(1, -1), step: new(0.6f, 0.7f)));
        Run(SpawnFile(3, startPos: new(4, 0), first: new(1, 3), step: new(0.6f, -0.7f)));
        Run(SpawnFile(7, startPos: new(0, 5), first: new(0, -1.25f), step: new(0, 0.75f)));
        Run(QueqeMove());
    }

    private IEnumerator<Wait> SpawnFile(int count, Vector2 startPos, Vector2 first, Vector2 step)
    {
        for (var k = 0; k < count; k++)
        {
            var (enemy, place) = (Spawn(startPos), first + k * step);
            HoverAfter(enemy.Owner.TweenMove(place, SlideTime(k)), enemy);
            ClassifyEnemys(place.Y, enemy);
            yield return Wait.Seconds(FileGap);
        }
    }

    private IEnumerator<Wait> QueqeMove()
    {
        // The rows have to be complete after this wait: a new key added during the loop below,
        // which spans many frames, would make the enumerator throw.
        yield return Wait.Seconds(HoverTime);
        foreach (var row in queqeEnemys.Values)
        {
            foreach (var enemy in row.Where(Handles.Exists))
            {
                StopHover(enemy);
                enemy.Owner.TweenMoveY(enemy.Owner.Position.Y - Drop, DropTime);
            }
            yield return Wait.Seconds(RowGap);
        }
        yield return Wait.Seconds(2);
        FinishMotion();
    }
}
