namespace Emberwing.Battle;

/// <summary>Scrolls a layer of the map down in a seamless loop.</summary>
public sealed class BGMoveMent : Component
{
    private Vector2 startPos;
    private float travelled;

    public float speed { get; set; } = 3;

    /// <summary>The height after which the layer repeats.</summary>
    public float tileSizeZ { get; set; } = 10.2f;

    protected override void OnStart() => startPos = Owner.Position;

    protected override void OnFrame()
    {
        if (GameManager.Current is { gameState: GameState.Over })
            return;
        // Summed rather than read off the clock, so that the map does not jump when a revival restarts it.
        travelled = Maths.Wrap(travelled + speed * Clock.Delta, tileSizeZ);
        Owner.Position = startPos - new Vector2(0, travelled);
    }
}
