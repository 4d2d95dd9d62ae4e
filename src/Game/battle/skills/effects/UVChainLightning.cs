namespace Emberwing.Battle;

/// <summary>A jagged line between two objects, drawn anew every frame.</summary>
public sealed class UVChainLightning : Component
{
    /// <summary>The displacement below which a stretch is left straight.</summary>
    public float detail = 1;

    /// <summary>How far the midpoint may stray; it halves with each halving of the line.</summary>
    public float displacement = 15;

    /// <summary>The ends; either is the component's own position while it is missing.</summary>
    public SceneObject? start,
        target;
    public float yOffset;

    /// <summary>The lines that follow the bolt, such as a wide glow and a thin core.</summary>
    public required Line[] lines;

    /// <summary>Shown where the bolt meets its target.</summary>
    public SceneObject? impact;

    private readonly List<Vector2> points = [];

    public void Destroy() => Owner.Destroy();

    protected override void OnLateFrame()
    {
        if (Clock.TimeScale == 0)
            return;
        var end = PointOf(target);
        points.Clear();
        CollectLinPos(PointOf(start), end, displacement);
        points.Add(end);
        foreach (var line in lines)
        {
            line.Points.Clear();
            line.Points.AddRange(points);
        }
        impact?.SetActive(target.Exists());
        impact?.Position = end;
    }

    private Vector2 PointOf(SceneObject? end) => end.Exists() ? end.Position + new Vector2(0, yOffset) : Owner.Position;

    private void CollectLinPos(Vector2 from, Vector2 to, float stray)
    {
        if (stray < detail)
        {
            points.Add(from);
            return;
        }
        var middle = (from + to) / 2 + new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * stray;
        CollectLinPos(from, middle, stray / 2);
        CollectLinPos(middle, to, stray / 2);
    }
}
