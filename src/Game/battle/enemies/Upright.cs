namespace Emberwing.Battle;

/// <summary>Keeps its object level and at a fixed place beside its parent, however the parent turns.</summary>
public sealed class Upright : Component
{
    /// <summary>From the parent, in world units.</summary>
    public Vector2 Offset { get; init; }

    protected override void OnLateFrame()
    {
        Owner.Rotation = 0;
        Owner.Position = Owner.Parent!.Position + Offset;
    }
}
