namespace Emberwing.Weapons;

/// <summary>Volleys that a main weapon fires beside its own cycle. A wave never overlaps itself.</summary>
/// <param name="Steps">The volleys, in order.</param>
/// <param name="Gap">The seconds after each step.</param>
/// <param name="Rest">The seconds after the last gap until the wave may start again.</param>
public sealed record Wave(Volley[] Steps, float Gap, float Rest = 0)
{
    /// <summary>The seconds before the first step.</summary>
    public float Delay { get; init; }

    /// <summary>Whether each run is turned by a random angle.</summary>
    public bool TurnsAtRandom { get; init; }
}
