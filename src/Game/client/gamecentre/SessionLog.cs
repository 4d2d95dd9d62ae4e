/*
 * Keeps session records on disk until the service has taken them. Add writes to the current file;
 * BeginBatch hands out up to 50 records of the oldest file and marks it as being sent; EndBatch
 * then removes them or leaves them for another try. Between those two calls new records go to the
 * pending list, which EndBatch merges back. A batch from BeginBatch therefore needs its EndBatch,
 * or nothing more is sent.
 */
using System.Globalization;

namespace Tamber.OrbGameCenter;

/// <summary>
/// The queue of session records on disk: files of up to 50 records, each named by the second at which it was begun.
/// While a batch is out, new records wait in a file of their own, so that its delivery cannot delete them.
/// </summary>
internal sealed class SessionLog
{
    public const int LOG_BATCH_LIMIT = 50;

    private const long ExpirySeconds = 14 * 24 * 60 * 60;

    private readonly ReportFiles files;
    private readonly JArray pendingList;
    /// <summary>
    /// Mirrors the file curLogFile, which is rewritten whole from this list, so the two must change
    /// together.
    /// </summary>
    private JArray logList = [];
    private long curLogFile;
    private long? sendingFile;

    public SessionLog(ReportFiles files)
    {
        this.files = files;
        StartNewFile();
        // The newest file is filled further while it has room; if it is full or unreadable, the
        // number StartNewFile chose stays current.
        if (ListFiles() is [.., var newest] && Read(newest) is { Count: < LOG_BATCH_LIMIT } records)
            (curLogFile, logList) = (newest, records);
        pendingList = files.Read(ReportFiles.Pending)?.GetArray() ?? [];
        MergePending();
    }

    public bool IsSendingLog => sendingFile is not null;

    /// <summary>Queues records that an older version kept elsewhere, as a file of their own.</summary>
    public static void Import(ReportFiles files, string records) => files.Write(NameOf(FreeNumber(files)), records);

    public void Add(JObject record)
    {
        if (IsSendingLog)
        {
            pendingList.Add(record);
            files.Write(ReportFiles.Pending, pendingList.ToString());
            return;
        }
        RollOverIfFull();
        logList.Add(record);
        files.Write(NameOf(curLogFile), logList.ToString());
    }

    /// <summary>The oldest records, which stay on disk until <see cref="EndBatch"/>; null when there is nothing to send.</summary>
    public JArray? BeginBatch()
    {
        if (IsSendingLog)
            return null;
        foreach (var number in ListFiles())
        {
            if (Read(number) is { Count: > 0 } records)
            {
                sendingFile = number;
                // A merge can take a file past the limit: 120 records go out as 50, 50 and 20.
                return new JArray(records.Take(LOG_BATCH_LIMIT));
            }
            Log.Warning($"[OrbGameCenter] Dropped the unreadable log {number}");
            files.Delete(NameOf(number));
        }
        return null;
    }

    public void EndBatch(bool delivered)
    {
        // Must come before the merge: if the current file went out with 10 records and 3 are
        // pending, merging first would make 13, and skipping 50 would delete the 3 unsent ones
        // too.
        if (delivered && sendingFile is { } number)
            RemoveBatch(number);
        sendingFile = null;
        MergePending();
    }

    private static string NameOf(long number) =>
        string.Create(CultureInfo.InvariantCulture, $"{ReportFiles.Events}/{number}");

    private static List<long> ListFiles(ReportFiles files)
    {
        List<long> numbers = [];
        foreach (var name in files.List(ReportFiles.Events))
            if (long.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        numbers.Sort();
        return numbers;
    }

    private static long FreeNumber(ReportFiles files)
    {
        var taken = ListFiles(files);
        var number = TimeUtil.Timestamp;
        // With 1000 and 1001 taken, a file begun at second 1000 becomes 1002 and overwrites
        // neither.
        while (taken.Contains(number))
            number++;
        return number;
    }

    private List<long> ListFiles() => ListFiles(files);

    private JArray? Read(long number) => files.Read(NameOf(number))?.GetArray();

    private void RemoveBatch(long number)
    {
        var rest = new JArray(Read(number)?.Skip(LOG_BATCH_LIMIT));
        if (rest.Count > 0)
            files.Write(NameOf(number), rest.ToString());
        else
            files.Delete(NameOf(number));

        if (number != curLogFile)
            return;
        // Otherwise the next Add would write the delivered records back from memory.
        if (rest.Count > 0)
            logList = rest;
        else
            StartNewFile();
    }

    private void MergePending()
    {
        if (pendingList.Count == 0)
            return;
        RollOverIfFull();
        logList.AddRange(pendingList);
        pendingList.Clear();
        // Written before the pending file is deleted, so that a stop between the two steps repeats
        // records instead of losing them.
        files.Write(NameOf(curLogFile), logList.ToString());
        files.Delete(ReportFiles.Pending);
        RollOverIfFull();
    }

    private void RollOverIfFull()
    {
        if (logList.Count >= LOG_BATCH_LIMIT)
            StartNewFile();
    }

    private void StartNewFile()
    {
        // A file's name gives its age; at 1,209,600 seconds it is deleted, sent or not.
        foreach (var number in ListFiles().Where(number => TimeUtil.Timestamp - number >= ExpirySeconds))
            files.Delete(NameOf(number));
        curLogFile = FreeNumber(files);
        logList = [];
    }
}
