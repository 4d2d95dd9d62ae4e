/*
 * Spawns each stream as one block at a top corner and lets distance, not time, string it out. The
 * second stream follows 6 s after the first. Since CheckMotionFinish does nothing, the wave ends
 * on the timer at 12 s, however many ships are left.
 */
namespace Emberwing.Battle;

/// <summary>Two streams of 7 × 3 that cross the field diagonally. They outlive the wave.</summary>
public sealed class MotionTrail_5 : Formation
{
    private const int lineCount = 2;
    private const int StreamLength = 7;
    private const float StreamGap = 6;
    private const float FlightTime = 15;
    private const float WaveTime = 12;

    private static readonly Vector2[] leftOrignalPos = [new(-4, 5), new(-4.5f, 6.5f), new(-5, 8)];
    private static readonly Vector2[] rightOrignalPos = [new(4, 5), new(4.5f, 6.5f), new(5, 8)];

    protected override void SpawnEnemy()
    {
        for (var stream = 0; stream < lineCount; stream++)
        {
            var (leaders, rotation) =
                stream % 2 == 0 ? (leftOrignalPos, NoseDownRight) : (rightOrignalPos, NoseDownLeft);
            Run(SpawnStream(leaders, rotation, StreamGap * stream));
        }
        After(WaveTime, FinishMotion);
    }

    protected override void CheckMotionFinish() { }

    private IEnumerator<Wait> SpawnStream(Vector2[] leaders, float rotation, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        List<BaseEnemy> stream = [];
        for (var rank = 0; rank < StreamLength; rank++)
        {
            foreach (var leader in leaders)
            {
                // Each rank starts one step further back on the diagonal: the leader at (−4, 5) is
                // followed by (−5, 6) and, at rank 6, by (−10, 11).
                var enemy = Spawn(leader + new Vector2(MathF.Sign(leader.X) * rank, rank), rotation, parent: null);
                stream.Add(enemy);
                FlyAcross(enemy, FlightTime);
            }
        }
        yield return Wait.Seconds(2);
        Volley(5, stream);
    }
}
