namespace Emberwing.Battle;

/// <summary>Four groups that slide in from alternate sides, swing down into a row and dive. They do not fire.</summary>
public sealed class MotionTrail_4 : Formation
{
    private const int Groups = 4;
    private const int GroupSize = 5;
    private const float GroupGap = 1.8f;
    private const float Spacing = 0.9f;
    private const float EntryTime = 0.5f;
    private const float SwingTime = 0.5f;
    private const float WaveTime = 10;

    protected override void SpawnEnemy()
    {
        for (var group = 0; group < Groups; group++)
            Run(SpawnGroup(side: group % 2 == 0 ? -1 : 1, GroupGap * group));
        After(WaveTime, FinishMotion);
    }

    protected override void CheckMotionFinish() { }

    private static IEnumerator<Wait> RotateEnemy(BaseEnemy enemy, Vector2 orignal, float degreesPerSecond)
    {
        yield return Wait.Seconds(EntryTime);
        var left = SwingTime;
        while (left > 0 && enemy.Exists())
        {
            // The last step is cut short, so that the row ends level at any frame time.
            var step = MathF.Min(Clock.Delta, left);
            Swing(enemy, orignal, degreesPerSecond * step);
            left -= step;
            yield return Wait.Frame;
        }
    }

    /// <summary>One group, from the left (−1) or the right (1).</summary>
    private IEnumerator<Wait> SpawnGroup(int side, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Vector2 pivot = new(2.5f * side, 1);
        List<BaseEnemy> group = [];
        for (var k = 0; k < GroupSize; k++)
        {
            var enemy = Spawn(new(4 * side, 1.5f + Spacing * k), side < 0 ? NoseRight : NoseLeft);
            group.Add(enemy);
            enemy.Owner.TweenMoveX(pivot.X, EntryTime);
            Run(RotateEnemy(enemy, pivot, 180 * side));
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(2);
        foreach (var enemy in group.Where(Handles.Exists))
            enemy.Owner.TweenMoveY(-10, 2);
    }
}
