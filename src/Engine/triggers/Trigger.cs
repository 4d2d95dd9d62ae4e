namespace Emberwing.Engine;

/// <summary>A circle or box that reports what it touches. It turns and scales with its object.</summary>
public sealed class Trigger : Component
{
    private readonly bool isCircle;

    private Trigger(TriggerLayer layer, Vector2 size, Vector2 offset, bool isCircle) =>
        (Layer, Size, Offset, this.isCircle) = (layer, size, offset, isCircle);

    public TriggerLayer Layer { get; }

    /// <summary>The box's sides, or the circle's diameter, in local units.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The tag of the trigger's own object.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The nearest object at or above this one that carries a <see cref="Engine.Body"/>.</summary>
    public SceneObject? Body => Owner.GetInParents<Body>()?.Owner;

    public Rect Bounds => Shape.Bounds;

    /// <summary>Changes each time the trigger is switched on, so a recycled one makes its contacts afresh.</summary>
    internal int Id { get; set; }

    internal bool IsListed { get; set; }
    internal bool IsLive => IsRunning && !Owner.IsDoomed;

    internal TriggerShape Shape => TriggerShape.Of(Owner.ToWorld, Offset, Size, isCircle);

    public static Trigger Circle(TriggerLayer layer, float radius, Vector2 offset = default) =>
        new(layer, new(2 * radius), offset, isCircle: true);

    public static Trigger Box(TriggerLayer layer, float width, float height, Vector2 offset = default) =>
        new(layer, new(width, height), offset, isCircle: false);

    /// <summary>The triggers of a layer that are switched on.</summary>
    public static IEnumerable<Trigger> All(TriggerLayer layer) => App.Current.Triggers.Live(layer);

    public bool Contains(Vector2 worldPoint) => DistanceTo(worldPoint) <= 0;

    /// <summary>How far a point is from the shape's edge; zero or less inside it.</summary>
    public float DistanceTo(Vector2 worldPoint) => Shape.DistanceTo(worldPoint);

    protected override void OnEnable() => Owner.App.Triggers.Add(this);
}
