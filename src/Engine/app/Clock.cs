namespace Emberwing.Engine;

/// <summary>Game time, real time and the date, as the current app sees them.</summary>
public static class Clock
{
    /// <summary>The game time between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The length of a frame, whatever the time scale.</summary>
    public const float RealDelta = 1f / App.FramesPerSecond;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => App.Current.Clock.Delta;

    /// <summary>Game seconds since the app started.</summary>
    public static float Time => (float)App.Current.Clock.Time;

    /// <summary>Seconds of frames since the app started; the time scale does not hold them back.</summary>
    public static float RealTime => (float)App.Current.Clock.RealTime;

    public static long Frame => App.Current.Clock.Frame;

    /// <summary>How fast game time runs: 0 holds the game, 1 is full speed.</summary>
    public static float TimeScale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Stops game time from outside the game, which keeps its own <see cref="TimeScale"/> meanwhile.</summary>
    public static bool IsHeld
    {
        get => App.Current.Clock.IsHeld;
        set => App.Current.Clock.IsHeld = value;
    }

    public static DateTimeOffset UtcNow => App.Current.Options.Time.GetUtcNow();

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime Now => App.Current.Options.Time.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static TimeZoneInfo Zone => App.Current.Options.Time.LocalTimeZone;
}
