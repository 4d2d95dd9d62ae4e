namespace Emberwing.Foundation;

/// <summary>A track with a fill; the object is the track.</summary>
public sealed class ProgressBar : Component
{
    public required Image Fill { get; init; }
}
