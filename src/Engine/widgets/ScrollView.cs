namespace Emberwing.Engine;

/// <summary>A window onto a longer content object, moved by a drag with inertia or by the wheel.</summary>
public class ScrollView : Control, IDragTarget, IWheelTarget
{
    private const float WheelStep = 170;
    private const float WheelSeconds = 0.15f;
    private const float SpeedKeptPerFrame = 0.94f;
    private const float SpringPerFrame = 0.22f;
    private const float DragBeyondEnd = 0.35f;

    private Tween? glide;
    private float glideTarget;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>The child that moves; its size along the axis is the length that can be scrolled.</summary>
    public SceneObject Content
    {
        get => field ??= Owner.AddChild("Content");
        set;
    }

    /// <summary>How far the content has moved from its start.</summary>
    public float Scroll { get; set; }

    public float MaxScroll => Math.Max(0, Content.Size[(int)Axis] - ViewLength);
    public bool IsDragging { get; private set; }

    protected float ViewLength => Owner.Size[(int)Axis];

    /// <summary>Units a second.</summary>
    protected float Velocity { get; private set; }

    /// <summary>Where the content is gliding to, or else where it is.</summary>
    protected float Destination => glide is { IsActive: true } ? glideTarget : Scroll;

    public void ScrollTo(float scroll, float seconds = 0)
    {
        Halt();
        glideTarget = Math.Clamp(scroll, 0, MaxScroll);
        if (seconds > 0)
            glide = Tween.Number(Owner, Scroll, glideTarget, seconds, value => Scroll = value).RealTime();
        else
            Scroll = glideTarget;
    }

    public virtual void OnBeginDrag(PointerEvent e)
    {
        Halt();
        IsDragging = Interactable;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!IsDragging)
            return;
        var moved = e.Delta / Owner.Scale;
        var distance = Axis == Axis.Horizontal ? -moved.X : moved.Y;
        Scroll += distance * (Scroll < 0 || Scroll > MaxScroll ? DragBeyondEnd : 1);
        Velocity += distance / Clock.RealDelta;
    }

    public virtual void OnEndDrag(PointerEvent e) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        if (Interactable)
            ScrollTo(Destination - notches * WheelStep, WheelSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Clips = true;
    }

    protected override void OnDisable() => IsDragging = false;

    protected override void OnLateFrame()
    {
        // Halving during a drag makes the speed a running average of the last few frames.
        if (IsDragging)
            Velocity /= 2;
        else if (glide is not { IsActive: true })
            Coast();

        var start = (Content.Size[(int)Axis] - ViewLength) / 2;
        Content.LocalPosition = Axis == Axis.Horizontal ? new(start - Scroll, 0) : new(0, Scroll - start);
    }

    private void Coast()
    {
        Scroll += Velocity * Clock.RealDelta;
        var overshoot = Scroll - Math.Clamp(Scroll, 0, MaxScroll);
        Velocity *= overshoot == 0 ? SpeedKeptPerFrame : 0.5f;
        if (MathF.Abs(Velocity) < 10)
            Velocity = 0;
        Scroll -= MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * SpringPerFrame;
    }

    private void Halt()
    {
        glide?.Kill();
        Velocity = 0;
    }
}
