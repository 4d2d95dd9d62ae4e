namespace Emberwing.Engine;

/// <summary>A tween of up to four numbers of one subject.</summary>
public sealed class ValueTween : Tween
{
    private readonly object subject;
    private readonly Func<object, Vector4> get;
    private readonly Action<object, Vector4> set;
    private Vector4? start;
    private Vector4 end;
    private bool isRelative;

    internal ValueTween(
        SceneObject target,
        object subject,
        Vector4 end,
        float duration,
        Func<object, Vector4> get,
        Action<object, Vector4> set
    )
        : base(target, duration) => (this.subject, this.end, this.get, this.set) = (subject, end, get, set);

    /// <summary>Whether the value is an angle that turns the shortest way.</summary>
    internal bool IsAngle { get; set; }

    /// <summary>Jumps to the value that the tween was given, and tweens back to the present one.</summary>
    public ValueTween From()
    {
        var given = end;
        end = get(subject);
        return From(given);
    }

    /// <summary>Jumps to a value and tweens from there.</summary>
    public ValueTween From(float value) => From(new Vector4(value));

    public ValueTween From(Vector2 value) => From(new Vector4(value, 0, 0));

    /// <summary>Takes the given value as a change rather than as an end; a turn may then exceed half a circle.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    private protected override void Begin()
    {
        var from = start ??= get(subject);
        if (isRelative)
            end += from;
        else if (IsAngle)
            end = new(from.X + Maths.ShortestTurn(from.X, end.X));
    }

    private protected override void Apply(float progress, int loop) =>
        set(subject, progress == 1 ? end : start!.Value + (end - start.Value) * progress);

    private ValueTween From(Vector4 value)
    {
        start = value;
        set(subject, value);
        return this;
    }
}
