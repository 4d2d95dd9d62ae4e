namespace Emberwing.Shell;

/// <summary>When a notification is due: a time of today, or a delay from now.</summary>
public sealed record NotificationTime
{
    private const int NotGiven = -1;

    /// <summary>The current hour when not given.</summary>
    public int Hour { get; init; } = NotGiven;
    public int Minute { get; init; } = NotGiven;
    public int Second { get; init; } = NotGiven;

    /// <summary>Seconds from now; when not 0 the other fields do not count.</summary>
    public int AddSecond { get; init; }

    /// <summary>The local time, which may already have passed.</summary>
    public DateTime ToDateTime() =>
        AddSecond != 0
            ? Clock.Now.AddSeconds(AddSecond)
            : Clock.Today
                + new TimeSpan(Hour == NotGiven ? Clock.Now.Hour : Hour, Math.Max(Minute, 0), Math.Max(Second, 0));

    public long ToTimeMillis()
    {
        if (AddSecond != 0)
            return Clock.UtcNow.AddSeconds(AddSecond).ToUnixTimeMilliseconds();
        var local = DateTime.SpecifyKind(ToDateTime(), DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)).ToUnixTimeMilliseconds();
    }
}
