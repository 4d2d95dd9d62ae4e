namespace Emberwing.Engine;

/// <summary>Everything that one run of the game takes from the outside.</summary>
public sealed record AppOptions
{
    /// <summary>Where preferences, the log and downloads live.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TemplateCatalog Templates { get; init; } = TemplateCatalog.Empty;
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public ISoundOutput Sound { get; init; } = new SilentOutput();
    public DeviceInfo Device { get; init; } = new();

    /// <summary>The application around the game; null leaves the choice to the game.</summary>
    public IHost? Host { get; init; }

    /// <summary>
    /// The error that the system would give on touching a save file, or null to let it through: for tests to play a
    /// full disk or another program holding a file open, which a real disk cannot be made to do on demand.
    /// </summary>
    public Func<string, FileTouch, Exception?>? RefuseFile { get; init; }

    /// <summary>Writes the saves: in line, so that a test reads the file after a frame; a window's frame should not wait.</summary>
    public WorkQueue SaveWriter { get; init; } = WorkQueue.InLine;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);
}
