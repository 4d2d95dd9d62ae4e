namespace Emberwing.Engine;

/// <summary>Where the pointer is, where it was pressed and how far it moved in this frame, in world units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta)
{
    /// <summary>The way from the press to here, in canvas units.</summary>
    public Vector2 Travel => (Position - PressPosition) * Camera.CanvasUnitsPerWorldUnit;
}
