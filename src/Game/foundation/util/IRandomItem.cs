namespace Emberwing.Foundation;

/// <summary>Something that <see cref="Utils.RandomList"/> can draw.</summary>
public interface IRandomItem
{
    int Weight { get; }
}
