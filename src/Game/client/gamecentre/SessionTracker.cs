/*
 * Stores the session's id, start and last sign of life in one file, and queues open, close and
 * login records in the SessionLog. Resume decides whether the stored session goes on, and must run
 * before SetAccount and MarkAlive, which use the id it sets. MarkAlive moves the last time
 * forward, and the next Resume measures the break from there.
 */
namespace Tamber.OrbGameCenter;

/// <summary>Keeps the identity of the play session across short breaks, and records where sessions begin and end.</summary>
internal sealed class SessionTracker(ReportFiles files, SessionLog log)
{
    /// <summary>A break of more seconds than this ends the session.</summary>
    public const int SESSION_INTERVAL = 30;

    private long sessionStart;

    public string SessionID { get; private set; } = "";

    public string? CurUid { get; private set; }

    public static void Store(ReportFiles files, string id, long start, long last) =>
        files.Write(
            ReportFiles.Session,
            new JObject
            {
                ["se"] = id,
                ["start"] = start,
                ["last"] = last,
            }.ToString()
        );

    /// <summary>Continues the stored session, or closes it and opens another.</summary>
    public void Resume()
    {
        var stored = files.Read(ReportFiles.Session)?.GetObject() ?? [];
        var (id, start, last) = (stored["se"].OptString(), stored["start"].OptLong(0), stored["last"].OptLong(0));
        var gap = TimeUtil.Timestamp - last;
        // With no stored id, or times that contradict each other or the clock (last before start,
        // or last in the future), a new session opens without a close record for the old one.
        if (id.Length > 0 && last >= start && gap >= 0)
        {
            // With last at 1000, a return at 1030 continues the session and writes nothing; at
            // 1031 it is closed.
            if (gap <= SESSION_INTERVAL)
            {
                (SessionID, sessionStart) = (id, start);
                return;
            }
            // The close record carries the last sign of life, not the present, so the break does
            // not count as play.
            log.Add(Record("close", id, last));
        }
        Open();
    }

    public void SetAccount(string id, string name)
    {
        if (id == CurUid)
            return;
        // The first login joins the session already open; only a change from one account to
        // another starts a new one.
        if (!string.IsNullOrEmpty(CurUid))
        {
            log.Add(Record("close", SessionID, TimeUtil.Timestamp));
            Open();
        }
        CurUid = id;
        log.Add(
            new JObject
            {
                ["type"] = "login",
                ["time"] = TimeUtil.Timestamp,
                ["sid"] = SessionID,
                ["uid"] = id,
                ["name"] = name,
            }
        );
    }

    public void MarkAlive() => Store(files, SessionID, sessionStart, TimeUtil.Timestamp);

    private static JObject Record(string type, string id, long time) =>
        new()
        {
            ["type"] = type,
            ["sid"] = id,
            ["time"] = time,
        };

    private void Open()
    {
        SessionID = Guid.NewGuid().ToString("N");
        sessionStart = TimeUtil.Timestamp;
        Store(files, SessionID, sessionStart, sessionStart);
        var record = Record("open", SessionID, sessionStart);
        if (!string.IsNullOrEmpty(CurUid))
            record["uid"] = CurUid;
        log.Add(record);
    }
}
