using Microsoft.Win32.SafeHandles;

namespace Emberwing.Playtest;

/// <summary>
/// What the threads of a software graphics driver did, read from the kernel's count of each thread's time: how long
/// they ran, and how long they were ready to run but waited for a core. Where there are no such threads, both are 0.
/// </summary>
/// <remarks>
/// Read twice a frame, so it allocates nothing: garbage made here would bring collections into the measured frames
/// that no player's game has.
/// </remarks>
internal sealed class DriverThreads : IDisposable
{
    private const string TaskFolder = "/proc/self/task";
    private const string NamePrefix = "llvmpipe";

    private readonly List<SafeFileHandle> files = [];
    private readonly long[] lastWait = new long[64];
    private readonly byte[] text = new byte[128];
    private bool searched;

    /// <summary>The time run by all of them and the longest wait of any one, in nanoseconds, so far.</summary>
    public (long Run, long LongestWait) Read()
    {
        if (!searched)
            Find();
        var (run, longestWait) = (0L, 0L);
        for (var i = 0; i < files.Count; i++)
        {
            var length = RandomAccess.Read(files[i], text, 0);
            var (ran, waited) = TwoNumbers(text.AsSpan(0, length));
            run += ran;
            longestWait = Math.Max(longestWait, waited - lastWait[i]);
            lastWait[i] = waited;
        }
        return (run, longestWait);
    }

    public void Dispose()
    {
        foreach (var file in files)
            file.Dispose();
        files.Clear();
    }

    /// <summary>The first two numbers of a line such as "123 456 7".</summary>
    private static (long First, long Second) TwoNumbers(ReadOnlySpan<byte> line)
    {
        var (first, second, index) = (0L, 0L, 0);
        foreach (var character in line)
        {
            if (character == ' ')
            {
                if (++index == 2)
                    break;
            }
            else if (character is >= (byte)'0' and <= (byte)'9')
            {
                if (index == 0)
                    first = first * 10 + character - '0';
                else
                    second = second * 10 + character - '0';
            }
        }
        return (first, second);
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
                files.Add(File.OpenHandle(Path.Combine(task, "schedstat")));
        }
        Read();
    }
}
