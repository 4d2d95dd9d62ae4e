using System.Diagnostics.Tracing;

namespace Emberwing.Playtest;

/// <summary>
/// Writes each collection with the collector's own reason, generation and kind (blocking or background), and what
/// was allocated since the last one, on the large object heap and off it, so that a long fight tells why its full
/// collections happen. Allocations are sampled about every 100 KB; the shipped settings raise the large ones'
/// threshold to 4 MB.
/// </summary>
/// <remarks>The runtime hands its events to a thread of its own, so the frame is the one drawn a little later.</remarks>
internal sealed class CollectorLog : EventListener
{
    public const string Variable = "EMBERWING_BENCH_COLLECTIONS";

    private const long GcKeyword = 0x1;
    private const int GcStart = 1;
    private const int AllocationTick = 10;
    private const int HeapStats = 4;

    /// <summary>The types most allocated off the large object heap that are written, of the many sampled.</summary>
    private const int SmallTypesWritten = 6;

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
                var sampled = Field(written, "AllocationKind") is 1u or 1 ? large : small;
                var type = Field(written, "TypeName") as string ?? "?";
                sampled[type] = sampled.GetValueOrDefault(type) + Convert.ToInt64(Field(written, "AllocationAmount64"));
            }
            else if (written.EventId == HeapStats)
                Console.WriteLine(
                    $"  promoted {Megabytes(written, "TotalPromotedSize0")} MB to gen 1 and {Megabytes(written, "TotalPromotedSize1")} MB to gen 2; gen 2 holds {Megabytes(written, "GenerationSize2")} MB, the large object heap {Megabytes(written, "GenerationSize3")} MB"
                );
            else if (written.EventId == GcStart)
            {
                Console.WriteLine(
                    $"collection {Field(written, "Count")} gen {Field(written, "Depth")} reason {Field(written, "Reason")} type {Field(written, "Type")} in frame {FrameMeter.Drawn} on {ThreadName(written.OSThreadId)}; large since the last: {Most(large, int.MaxValue)}; small: {Most(small, SmallTypesWritten)}"
                );
                large.Clear();
                small.Clear();
            }
        }
    }

    private static string Most(Dictionary<string, long> sampled, int count) =>
        sampled.Count == 0
            ? "none"
            : string.Join(
                ", ",
                sampled
                    .OrderByDescending(pair => pair.Value)
                    .Take(count)
                    .Select(pair => $"{pair.Key} {pair.Value / 1024} KB")
            );

    /// <summary>The name that the system gives the thread that started the collection, which tells who asked for one.</summary>
    private static string ThreadName(long thread)
    {
        try
        {
            return $"thread {thread} \"{File.ReadAllText($"/proc/self/task/{thread}/comm").Trim()}\"";
        }
        catch (IOException)
        {
            return $"thread {thread}";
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
