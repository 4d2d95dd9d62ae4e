namespace Emberwing.Battle;

/// <summary>A bank of cloud that rushes past until the fly-in begins, and is then left behind.</summary>
public sealed class CloudMoveMent : Component
{
    private const float GoneY = -100;

    private Vector2 startPos;
    private float travelled;

    public float speed { get; init; } = 10;

    /// <summary>The height after which the bank repeats.</summary>
    public float tileSizeZ { get; init; } = 7.77f;

    protected override void OnStart() => startPos = Owner.Position;

    protected override void OnFrame()
    {
        travelled += speed * Clock.Delta;
        if (GameManager.Ins.gameState == GameState.Wait)
            travelled = Maths.Wrap(travelled, tileSizeZ);
        Owner.Position = startPos - new Vector2(0, travelled);
        if (Owner.Position.Y <= GoneY)
            Owner.Parent?.SetActive(false);
    }
}
