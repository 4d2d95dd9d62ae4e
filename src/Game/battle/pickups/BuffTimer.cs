namespace Emberwing.Battle;

/// <summary>An icon on the HUD with a ring that shows how much of a timed state is left.</summary>
public sealed class BuffTimer : Component
{
    public required Image Icon { get; init; }
    public required Image Remaining { get; init; }
}
