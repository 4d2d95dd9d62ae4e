namespace Emberwing.Battle;

/// <summary>Four lightning balls that stand in a square.</summary>
public sealed class Skill_5006()
    : LightningBallSkill(
        Vector2.Zero,
        [new(-1.5f, 1.5f), new(1.5f, 1.5f), new(-1.5f, -1.5f), new(1.5f, -1.5f)],
        bossFactor: 5
    )
{
    private static readonly (int From, int To)[] Sides = [(0, 1), (1, 3), (3, 2), (2, 0)];

    /// <summary>The harmless lightning along one side of the square.</summary>
    public required Template barObj;

    protected override void OnSplit(IReadOnlyList<SceneObject> balls)
    {
        foreach (var (from, to) in Sides)
            barObj.Spawn(balls[from]).Require<UVChainLightning>().target = balls[to];
    }
}
