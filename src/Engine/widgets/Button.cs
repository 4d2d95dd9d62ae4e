namespace Emberwing.Engine;

/// <summary>Raises <see cref="Clicked"/>, and lets its face grow under the pointer and sink under a press.</summary>
public class Button : Control, IClickTarget, IPressTarget, IHoverTarget
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.95f;
    private const float ScalePerFrame = 0.025f;

    private bool isHovered;
    private bool isPressed;

    public event Action? Clicked;

    /// <summary>The child that reacts. The button's own object keeps its size, and is free to be tweened.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>Acts as if the button was clicked.</summary>
    public virtual void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    void IClickTarget.OnClick(PointerEvent e) => Click();

    void IPressTarget.OnPress(PointerEvent e) => isPressed = true;

    void IPressTarget.OnRelease(PointerEvent e) => isPressed = false;

    void IHoverTarget.OnHover(bool isOver) => isHovered = isOver;

    protected override void OnDisable() => isHovered = isPressed = false;

    protected override void OnFrame()
    {
        var scale =
            !Interactable || !isHovered ? 1
            : isPressed ? PressScale
            : HoverScale;
        Face?.LocalScale = new(Maths.MoveTowards(Face.LocalScale.X, scale, ScalePerFrame));
    }
}
