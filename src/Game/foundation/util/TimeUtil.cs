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

    /// <summary>The stamp as a UTC date and time; with "mm:ss" it also serves for a countdown.</summary>
    public static string FormatTime(long timestamp, string? format = null) =>
        DateTimeOffset.FromUnixTimeSeconds(timestamp).ToString(format ?? DefaultFormat, CultureInfo.InvariantCulture);
}
