/*
 * Launches pods from x = 4 at random heights, 0.2 seconds apart, so the whole stream takes about 8
 * seconds to send.
 */
namespace Emberwing.Battle;

/// <summary>Forty treasure pods that stream across the field. They outlive the wave.</summary>
public sealed class MotionTrail_10 : Formation
{
    private const string BonusPath = "Enemies/Enemy_Bonus";
    private const int stoneCount = 40;
    private const float Gap = 0.2f;
    private const float FlightTime = 5;

    protected override void SpawnEnemy() => Run(DownStone());

    /// <summary>
    /// Left empty so that only DownStone ends the motion, after the last launch, however many pods
    /// are already gone.
    /// </summary>
    protected override void CheckMotionFinish() { }

    private IEnumerator<Wait> DownStone()
    {
        for (var i = 0; i < stoneCount; i++)
        {
            var pod = Spawn(new(4, Rng.Range(0f, 9)), NoseDownLeft, parent: null, BonusPath);
            pod.Owner.LocalScale *= Rng.Range(0.8f, 1);
            FlyAcross(pod, FlightTime);
            yield return Wait.Seconds(Gap);
        }
        FinishMotion();
    }
}
