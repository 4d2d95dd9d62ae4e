namespace Emberwing.Playtest;

/// <summary>Collections counted by the generation that each collected, the youngest being 0 and the full one 2.</summary>
internal readonly record struct Collections(int Young, int Middle, int Full)
{
    public int Count => Young + Middle + Full;

    public static Collections operator +(Collections a, Collections b) =>
        new(a.Young + b.Young, a.Middle + b.Middle, a.Full + b.Full);

    public string Describe(double paused) =>
        Count == 0 ? "no collection" : $"collections {Young}/{Middle}/{Full} of gen 0/1/2 pausing {paused:0.0}";
}

/// <summary>The collector's counts at one moment, to tell which collections fell between two of them.</summary>
internal readonly record struct CollectorMark(int Gen0, int Gen1, int Gen2, TimeSpan Paused)
{
    public static CollectorMark Now() =>
        new(GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration());

    /// <summary>The collections since an earlier mark, and their pauses in milliseconds.</summary>
    /// <remarks>The runtime counts a collection in its own generation and in each younger one.</remarks>
    public (Collections Collected, double Paused) Since(CollectorMark before)
    {
        var (full, older) = (Gen2 - before.Gen2, Gen1 - before.Gen1);
        return (new(Gen0 - before.Gen0 - older, older - full, full), (Paused - before.Paused).TotalMilliseconds);
    }
}
