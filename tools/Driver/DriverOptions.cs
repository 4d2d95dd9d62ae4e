namespace Emberwing.Driver;

/// <summary>How a driven game starts.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public LanguageEnum Language { get; init; } = LanguageEnum.en;
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>The local time at the start; by default a Wednesday morning.</summary>
    public DateTime Start { get; init; } = new(2026, 3, 4, 10, 0, 0);

    /// <summary>Whether the data folder starts empty, so that the guide runs. Otherwise the guide is done.</summary>
    public bool NewPlayer { get; init; }

    /// <summary>Whether a returning player has signed in before each start, which keeps the sign-in dialog shut.</summary>
    public bool SignedInToday { get; init; } = true;

    /// <summary>Changes the options of each app that the driver makes.</summary>
    public Func<AppOptions, AppOptions>? Configure { get; init; }

    /// <summary>Runs once, with the first app current, before its first frame: the place to plant preferences.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Parts of errors that the game may log from its first frame on, which would otherwise fail the drive.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
