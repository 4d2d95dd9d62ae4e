namespace Emberwing.Driver;

/// <summary>A wall clock that moves only when it is told to, in a fixed zone eight hours east of Greenwich.</summary>
public sealed class ManualTime(DateTime localStart) : TimeProvider
{
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Test",
        TimeSpan.FromHours(8),
        "",
        ""
    );

    public DateTime LocalNow { get; set; } = localStart;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(LocalNow, Zone.BaseUtcOffset).ToUniversalTime();

    public void Advance(TimeSpan time) => LocalNow += time;
}
