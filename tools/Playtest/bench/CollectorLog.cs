using System.Diagnostics.Tracing;

namespace Emberwing.Playtest;

/// <summary>
/// Writes each collection with the collector's own reason, generation and kind (blocking or background), and what
/// went to the large object heap since the last one, so that a long fight tells why its full collections happen.
/// Large allocations are sampled about every 100 KB; the shipped settings raise their threshold to 4 MB.
/// </summary>
/// <remarks>The runtime hands its events to a thread of its own, so the frame is the one drawn a little later.</remarks>
internal sealed class CollectorLog : EventListener
{
    public const string Variable = "EMBERWING_BENCH_COLLECTIONS";

    private const long GcKeyword = 0x1;
    private const int GcStart = 1;
    private const int AllocationTick = 10;
    private const int HeapStats = 4;

    private const int SmallTypesShown = 6;

    private readonly Dictionary<string, long> large = [];
    private readonly Dictionary<string, long> small = [];
    private readonly Lock gate = new();

    public static CollectorLog? StartIfAsked() =>
        Environment.GetEnvironmentVariable(Variable) == "1" ? new CollectorLog() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        var payload = written.Payload;
        if (payload is null)
            return;
        lock (gate)
        {
            if (written.EventId == AllocationTick)
            {
                var type = Field(written, "TypeName") as string ?? "?";
                var tally = Field(written, "AllocationKind") is 1u or 1 ? large : small;
                tally[type] = tally.GetValueOrDefault(type) + Convert.ToInt64(Field(written, "AllocationAmount64"));
            }
            else if (written.EventId == HeapStats)
                Console.WriteLine(
                    $"  promoted {Megabytes(written, "TotalPromotedSize0")} MB to gen 1 and {Megabytes(written, "TotalPromotedSize1")} MB to gen 2; gen 2 holds {Megabytes(written, "GenerationSize2")} MB, the large object heap {Megabytes(written, "GenerationSize3")} MB"
                );
            else if (written.EventId == GcStart)
            {
                var sampled = string.Join(
                    ", ",
                    large.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value / 1024} KB")
                );
                var young = string.Join(
                    ", ",
                    small
                        .OrderByDescending(pair => pair.Value)
                        .Take(SmallTypesShown)
                        .Select(pair => $"{pair.Key} {pair.Value / 1024} KB")
                );
                Console.WriteLine(
                    $"collection {Field(written, "Count")} gen {Field(written, "Depth")} reason {Field(written, "Reason")} type {Field(written, "Type")} in frame {FrameMeter.Drawn}; large since the last: {(sampled.Length == 0 ? "none" : sampled)}; most of the small: {(young.Length == 0 ? "none" : young)}"
                );
                large.Clear();
                small.Clear();
            }
        }
    }

    private static string Megabytes(EventWrittenEventArgs written, string name) =>
        $"{Convert.ToDouble(Field(written, name)) / (1 << 20):0.0}";

    private static object? Field(EventWrittenEventArgs written, string name)
    {
        var index = written.PayloadNames?.IndexOf(name) ?? -1;
        return index < 0 ? null : written.Payload![index];
    }
}
