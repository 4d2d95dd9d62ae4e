namespace Emberwing.Shell;

/// <summary>The days and hours at which own adverts are hidden, from [[startDay, endDay], [startHour, endHour]].</summary>
public sealed class AdShowTime(JArray hideTime)
{
    private const int Missing = -1;

    // Days count from Sunday (0), but a range runs through a week that begins on Monday.
    private static readonly int[] allWeekDays = [1, 2, 3, 4, 5, 6, 0];

    public int StartDay { get; } = Read(hideTime, 0, 0);
    public int EndDay { get; } = Read(hideTime, 0, 1);
    public int StartHour { get; } = Read(hideTime, 1, 0);

    /// <summary>The first hour at which adverts show again.</summary>
    public int EndHour { get; } = Read(hideTime, 1, 1);

    public bool IsShow => IsShowAt(Clock.Now);

    /// <summary>The days from one to the other, over the week's end if need be; none if either is not a day.</summary>
    public static int[] GetWeekDays(int startDay, int endDay)
    {
        var start = Array.IndexOf(allWeekDays, startDay);
        var end = Array.IndexOf(allWeekDays, endDay);
        if (start < 0 || end < 0)
            return [];
        return end >= start ? allWeekDays[start..(end + 1)] : [.. allWeekDays[..(end + 1)], .. allWeekDays[start..]];
    }

    public bool IsShowAt(DateTime time) =>
        !(GetWeekDays(StartDay, EndDay).Contains((int)time.DayOfWeek) && time.Hour >= StartHour && time.Hour < EndHour);

    private static int Read(JArray ranges, int range, int end) =>
        ranges.ElementAtOrDefault(range)?.GetArray()?.ElementAtOrDefault(end)?.OptInt(Missing) ?? Missing;
}
