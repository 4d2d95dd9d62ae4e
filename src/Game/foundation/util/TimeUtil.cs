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
    /// A stamp that a clock running ahead left in the future, taken as now, so that its day or week counts as the
    /// current one and the next comes in its time; any other stamp as it is.
    /// </summary>
    public static long NotAhead(long timestamp) => Math.Min(timestamp, Timestamp);

    /// <summary>The stamp as a UTC date and time; with "mm:ss" it also serves for a countdown.</summary>
    public static string FormatTime(long timestamp, string? format = null) =>
        DateTimeOffset.FromUnixTimeSeconds(timestamp).ToString(format ?? DefaultFormat, CultureInfo.InvariantCulture);
}
