namespace Emberwing.Playtest;

/// <summary>
/// What the threads of a software graphics driver did, read from the kernel's count of each thread's time: how long
/// they ran, and how long they were ready to run but waited for a core. Where there are no such threads, both are 0.
/// </summary>
internal sealed class DriverThreads
{
    private const string TaskFolder = "/proc/self/task";
    private const string NamePrefix = "llvmpipe";

    private readonly List<string> files = [];
    private readonly long[] lastWait = new long[64];
    private bool searched;

    /// <summary>The time run by all of them and the longest wait of any one, in nanoseconds, so far.</summary>
    public (long Run, long LongestWait) Read()
    {
        if (!searched)
            Find();
        var (run, longestWait) = (0L, 0L);
        for (var i = 0; i < files.Count; i++)
        {
            var fields = File.ReadAllText(files[i]).Split(' ');
            run += long.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture);
            var wait = long.Parse(fields[1], System.Globalization.CultureInfo.InvariantCulture);
            longestWait = Math.Max(longestWait, wait - lastWait[i]);
            lastWait[i] = wait;
        }
        return (run, longestWait);
    }

    private void Find()
    {
        searched = true;
        if (!Directory.Exists(TaskFolder))
            return;
        foreach (var task in Directory.GetDirectories(TaskFolder))
        {
            var name = Path.Combine(task, "comm");
            if (
                files.Count < lastWait.Length
                && File.Exists(name)
                && File.ReadAllText(name).StartsWith(NamePrefix, StringComparison.Ordinal)
            )
                files.Add(Path.Combine(task, "schedstat"));
        }
        Read();
    }
}
