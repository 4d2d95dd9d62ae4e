namespace Emberwing.Driver;

/// <summary>What a weapon lands in a second on a boss ahead of the plane.</summary>
public readonly record struct LandedFire(double Hits, double Damage)
{
    private const float BossY = 3;
    private const float BossWidth = 2.7f;
    private const float BossHeight = 1.6f;

    /// <summary>Nobody stays dead under a boss, so it drifts this far to either side.</summary>
    private const float Drift = 1;

    private const float DriftSpeed = 1.1f;
    private const float WarmUp = 2;

    public static LandedFire Measure(GameDriver game, int item, int level, double seconds)
    {
        var range = new FiringRange(game);
        var boss = FiringRange.AddTarget(new(0, BossY), BossWidth, BossHeight);
        range.Fire(item, level);
        game.Wait(WarmUp);

        var (hits, damage) = (boss.Hits, boss.DamageTaken);
        for (var frame = 0; frame < seconds * App.FramesPerSecond; frame++)
        {
            boss.Owner.Position = new(Drift * MathF.Sin(DriftSpeed * frame * Clock.RealDelta), BossY);
            game.Step();
        }
        return new((boss.Hits - hits) / seconds, (boss.DamageTaken - damage) / seconds);
    }
}
