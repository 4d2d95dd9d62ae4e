namespace Emberwing.Driver;

/// <summary>A player's mistakes. They have a generator of their own, so that they leave the game's draws alone.</summary>
internal sealed class Fallibility(Aptitude aptitude, int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The factor on one thing's speed and the degrees on its course, which stay for as long as it is seen.</summary>
    public (float Speed, float Course) Misjudgement() =>
        (1 + aptitude.SpeedError * Normal(), aptitude.CourseError * Normal());

    /// <summary>Where a stroke of the hand really ends.</summary>
    public Vector2 EndOfStroke(Vector2 from, Vector2 to) =>
        to + new Vector2(Normal(), Normal()) * aptitude.HandError * Vector2.Distance(from, to);

    private float Normal() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}
