namespace Emberwing.Battle;

/// <summary>The point on which files of enemies converge.</summary>
public sealed class MotionTrail_9_Center : Component
{
    /// <summary>How many have arrived.</summary>
    public int getCount { get; private set; }

    public void OnEnemyArrivedNotify() => getCount++;
}
