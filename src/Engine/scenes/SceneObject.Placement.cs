namespace Emberwing.Engine;

public sealed partial class SceneObject
{
    private Vector2 offset;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Vector2 tilt;
    private Matrix3x2 toWorld;
    private bool moved = true;

    /// <summary>The object's centre, measured from its parent's centre in the parent's units.</summary>
    public Vector2 LocalPosition
    {
        get => offset + AnchorPoint;
        set => Offset = value - AnchorPoint;
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Turns about the x and y axes in degrees, drawn as foreshortening.</summary>
    public Vector2 Tilt
    {
        get => tilt;
        set => Change(ref tilt, value);
    }

    /// <summary>The object's centre in world units.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = parent is null or { IsSceneRoot: true } ? value : parent.WorldToLocal(value);
    }

    public float Rotation
    {
        get => localRotation + (parent?.Rotation ?? 0);
        set => LocalRotation = value - (parent?.Rotation ?? 0);
    }

    /// <summary>World units per local unit.</summary>
    public Vector2 Scale => localScale * (parent?.Scale ?? Vector2.One);

    /// <summary>The object's heading in the world.</summary>
    public Vector2 Up => Maths.Heading(Rotation);

    public Vector2 Right => Maths.Heading(Rotation - 90);

    public Matrix3x2 ToWorld
    {
        get
        {
            if (moved)
            {
                toWorld = parent is null ? ToParent() : ToParent() * parent.ToWorld;
                moved = false;
            }
            return toWorld;
        }
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Moves the object by world units along its own axes.</summary>
    public void Translate(Vector2 distance) => Position += distance.Rotated(Rotation);

    /// <summary>Sets the offset from the anchor (by default the parent's centre) and returns the object.</summary>
    public SceneObject At(float x, float y)
    {
        Offset = new(x, y);
        return this;
    }

    public SceneObject Scaled(float scale)
    {
        LocalScale = new(scale);
        return this;
    }

    public SceneObject Turned(float degrees)
    {
        LocalRotation = degrees;
        return this;
    }

    private Matrix3x2 ToParent()
    {
        var scale = localScale;
        // One cosine at a time: the vector form is compiled on first use, in the frame that first shows a tilt.
        if (tilt != Vector2.Zero)
            scale *= new Vector2(
                MathF.Cos(tilt.Y * Maths.RadiansPerDegree),
                MathF.Cos(tilt.X * Maths.RadiansPerDegree)
            );
        var (sin, cos) = localRotation == 0 ? (0, 1) : MathF.SinCos(localRotation * Maths.RadiansPerDegree);
        var position = LocalPosition;
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // Whatever lies below a moved object is marked already.
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
