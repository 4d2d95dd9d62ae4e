/*
 * Takes each old preference out of the store as it reads it, and hands the values on to the report
 * files, the session tracker and the session log. A key that is absent is skipped. A later Migrate
 * therefore finds only the alive stamp, which MarkAlive still writes.
 */
using System.Globalization;

namespace Tamber.OrbGameCenter;

/// <summary>Older versions kept the reports in plain preferences; this moves them into the report files.</summary>
internal static class LegacyReports
{
    private const string AliveKey = "O_ALIVE";

    public static void MarkAlive(Preferences preferences) =>
        preferences.SetString(AliveKey, TimeUtil.Timestamp.ToString(CultureInfo.InvariantCulture));

    public static void Migrate(Preferences preferences, ReportFiles files)
    {
        if (Take("O_HB_INTERVAL") is { } interval)
            files.Write(ReportFiles.Param, new JObject { ["hbInterval"] = Number(interval) }.ToString());
        if (Take("O_CONFIG") is { } config)
            files.Write(ReportFiles.Config, config);

        // Without a readable stamp this is 0, and since a start must be at least 1, the session is
        // dropped. For "a,100" a stamp of 160 stores it, and 90 does not.
        var alive = Number(Take(AliveKey));
        if (
            Take("O_SESSION_NOW")?.Split(',') is [{ Length: > 0 } id, var began, ..]
            && Number(began) is >= 1 and var start
            && alive >= start
        )
            SessionTracker.Store(files, id, start, alive);
        if (Take("O_SESSION_LOG") is { } records)
            SessionLog.Import(files, records);

        string? Take(string key)
        {
            var value = preferences.Has(key) ? preferences.GetString(key) : null;
            preferences.Delete(key);
            return value;
        }
    }

    private static long Number(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
