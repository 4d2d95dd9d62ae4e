using System.Globalization;

namespace Emberwing.Foundation;

/// <summary>Unix time stamps, in seconds.</summary>
public static class TimeUtil
{
    private const string DefaultFormat = "yyyy-MM-dd HH:mm:ss";

    public static long Timestamp => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>The local midnight at which today began.</summary>
    public static long TodayStamp
    {
        get
        {
            var midnight = Clock.Today;
            return new DateTimeOffset(midnight, Clock.Zone.GetUtcOffset(midnight)).ToUnixTimeSeconds();
        }
    }

    /// <summary>
    /// How far ahead of the clock a stored time is still taken as it stands. So far, the clock was set back: the day
    /// stays claimed and the wait runs on, so that putting the clock right pays nothing twice. Further, a clock that
    /// ran ahead left it, and it counts as now, once, or it would hold everything up until that date.
    /// </summary>
    public const long MostAhead = 3 * 86400;

    /// <summary>Whether a stored time lies too far ahead of the clock to be taken as it stands.</summary>
    public static bool IsFarAhead(long timestamp) => timestamp > Timestamp + MostAhead;

    /// <summary>A stored time as it stands, or now when it lies too far ahead.</summary>
    public static long Honoured(long timestamp) => IsFarAhead(timestamp) ? Timestamp : timestamp;

    /// <summary>
    /// Whether the day kept under a key, as the ticks of its local date, is over; if so, today is kept there. A later
    /// day stands, or counts as today when it lies too far ahead.
    /// </summary>
    public static bool StartsNewDay(string dayKey)
    {
        var today = Clock.Today.Ticks;
        var stored = PlayerPrefsAES.GetLong(dayKey, 0);
        if (stored >= today && stored <= Clock.Now.AddSeconds(MostAhead).Date.Ticks)
            return false;
        PlayerPrefsAES.SetLong(dayKey, today);
        return stored < today;
    }

    /// <summary>Seconds as minutes and seconds, with the whole hours in front when there are any.</summary>
    public static string FormatCountdown(long seconds) =>
        seconds < 3600 ? FormatTime(seconds, "mm:ss") : $"{seconds / 3600}:{FormatTime(seconds, "mm:ss")}";

    /// <summary>The stamp as a UTC date and time; with "mm:ss" it also serves for a countdown.</summary>
    public static string FormatTime(long timestamp, string? format = null) =>
        DateTimeOffset.FromUnixTimeSeconds(timestamp).ToString(format ?? DefaultFormat, CultureInfo.InvariantCulture);
}
