namespace Emberwing.Playtest;

/// <summary>One picture of the gallery: what to do in a fresh game before it is taken.</summary>
internal sealed record Shot(string Name, Action<GameDriver> Arrange)
{
    /// <summary>Whether the game starts with the guide, rather than on a veteran's home screen.</summary>
    public bool NewPlayer { get; init; }

    /// <summary>Seconds from the end of the arranging to the picture, for entrances to finish.</summary>
    public double Settle { get; init; } = 1;
}
