namespace Emberwing.Driver;

/// <summary>The limits of the person whom an <see cref="Autopilot"/> stands for. None depends on the loadout.</summary>
public sealed record Aptitude
{
    /// <summary>Someone who has played a few evenings. The campaign is tuned for this player.</summary>
    public static readonly Aptitude Decent = new()
    {
        ReactionSeconds = 0.25f,
        FramesPerDecision = 12,
        Attention = 4,
        SpeedError = 0.15f,
        CourseError = 5,
        HandSpeed = 6,
        HandError = 0.15f,
    };

    /// <summary>Someone in their first shoot-'em-up. The first chapter is tuned for this player.</summary>
    public static readonly Aptitude Beginner = new()
    {
        ReactionSeconds = 0.45f,
        FramesPerDecision = 24,
        Attention = 2,
        SpeedError = 0.3f,
        CourseError = 10,
        HandSpeed = 4,
        HandError = 0.3f,
    };

    /// <summary>How long something is on the screen before it is noticed.</summary>
    public required float ReactionSeconds { get; init; }

    /// <summary>Between two decisions the hand carries out the last one blindly.</summary>
    public required int FramesPerDecision { get; init; }

    /// <summary>How many moving threats can be followed at once; the rest go unseen.</summary>
    public required int Attention { get; init; }

    /// <summary>The standard deviation of a judged speed, as a share of the true one.</summary>
    public required float SpeedError { get; init; }

    /// <summary>The standard deviation of a judged course, in degrees.</summary>
    public required float CourseError { get; init; }

    /// <summary>World units a second.</summary>
    public required float HandSpeed { get; init; }

    /// <summary>The standard deviation of where a stroke ends, as a share of its length.</summary>
    public required float HandError { get; init; }
}
