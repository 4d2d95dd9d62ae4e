/*
 * Brings in four rows of six enemies from alternate sides, and files each enemy under its resting
 * x. Three activities then run side by side: the rows sliding in, a volley every 5 seconds, and
 * QueqeMove, which after 10 seconds sends the columns down one by one and ends the motion.
 */
namespace Emberwing.Battle;

/// <summary>Four rows that hover and fire, then dive at the plane column by column.</summary>
public sealed class MotionTrail_1 : QueuedFormation
{
    private const int lineCount = 4;
    private const int RowSlots = 8;
    private const float EntryX = 3.5f;
    private const float Spacing = 0.8f;
    private const float HoverTime = 10;
    private const float DiveTime = 10;

    protected override void SpawnEnemy()
    {
        for (var row = 0; row < lineCount; row++)
            Run(SpawnRow(new(row % 2 == 0 ? EntryX : -EntryX, row + 1)));
        Run(QueqeMove());
        Every(delay: 2, period: 5, RandomShoot);
    }

    private IEnumerator<Wait> SpawnRow(Vector2 startPos)
    {
        for (var k = 1; k <= RowSlots - 2; k++)
        {
            var enemy = Spawn(startPos);
            // The first enemy goes farthest: from 3.5, k = 1 stops at -2.1 and k = 6 at 1.9. Rows
            // from the left mirror this, from 2.1 to -1.9, so the two sides form separate columns.
            var x = MathF.Round(startPos.X - MathF.Sign(startPos.X) * Spacing * (RowSlots - k), 2);
            HoverAfter(enemy.Owner.TweenMoveX(x, SlideTime(k)), enemy);
            ClassifyEnemys(x, enemy);
            yield return Wait.Seconds(FileGap);
        }
    }

    private void RandomShoot() => Volley(2, motionsEnemys);

    private IEnumerator<Wait> QueqeMove()
    {
        yield return Wait.Seconds(HoverTime);
        foreach (var column in queqeEnemys.Values)
        {
            var launched = false;
            // The filter runs as the loop advances, so an enemy destroyed during the half-second
            // waits is passed over.
            foreach (var enemy in column.Where(Handles.Exists))
            {
                Dive(enemy);
                launched = true;
                yield return Wait.Seconds(0.5f);
            }
            // A column that was already wiped out costs no pause.
            if (launched)
                yield return Wait.Seconds(2);
        }
        FinishMotion();
    }

    private void Dive(BaseEnemy enemy)
    {
        var (diver, target) = (enemy.Owner, Player.Ins.Owner.Position);
        // The hover must end first, or it would go on shifting the enemy during the dive.
        StopHover(enemy);
        diver.LookAt2D(target);
        diver.TweenMove(10 * (target - diver.Position), DiveTime).OnComplete(diver.Destroy);
        // Takes the diver out of the list that RandomShoot picks from.
        motionsEnemys.Remove(enemy);
    }
}
