namespace Emberwing.Engine;

/// <summary>A layer of the interface with its own place in the drawing order. Camera shake leaves it alone.</summary>
public class Canvas : Component
{
    public int SortOrder
    {
        get => Owner.SortOrder ?? Owner.Parent?.GetInParents<Canvas>()?.SortOrder ?? 0;
        set => Owner.SortOrder = value;
    }
}
