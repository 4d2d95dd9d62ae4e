namespace Tamber.OrbGameCenter;

/// <summary>Sends the queued session records, and keeps what the service answers: its configuration and heartbeat.</summary>
internal sealed class ReportUploader(ReportFiles files, SessionLog log, Action<JObject> onConfig)
{
    public JObject Config { get; private set; } = files.Read(ReportFiles.Config)?.GetObject() ?? [];

    /// <summary>Seconds between heartbeats; 0 for none.</summary>
    public int HbInterval { get; private set; } =
        files.Read(ReportFiles.Param)?.GetObject()?["hbInterval"].OptInt(0) ?? 0;

    /// <summary>Uploads the oldest batch, and returns whether there was one to try.</summary>
    public bool SendLogs(OrbGameConfig? app)
    {
        if (log.BeginBatch() is not { } batch)
            return false;
        var payload = new JObject { ["logs"] = batch, ["time"] = TimeUtil.Timestamp };
        if (batch.Any(record => record.Get("type").GetString() == "open") && !TryDescribe(app, payload))
        {
            Log.Error("[OrbGameCenter] Report failed: AppID is null");
            log.EndBatch(delivered: false);
        }
        else
        {
            OrbGameCenter.RequestAPI("Report.Upload", payload, OnReply);
        }
        return true;
    }

    private static bool TryDescribe(OrbGameConfig? app, JObject payload)
    {
        if (app is null || string.IsNullOrEmpty(app.AppID))
            return false;
        payload["appId"] = app.AppID;
        payload["pkgType"] = app.PkgType;
        payload["pkgVersion"] = app.PkgVersion;
        payload["udid"] = app.UDID;
        payload["info"] = app.DeviceInfo;
        return true;
    }

    private void OnReply(string? networkError, string? serviceError, JToken? payload)
    {
        if (networkError is not null)
            Log.Warning($"[OrbGameCenter] Report failed: {networkError}");
        if (serviceError is not null)
            Log.Warning($"[OrbGameCenter] Report error: {serviceError}");

        // A batch that the service refuses would be refused for ever, so it counts as delivered.
        log.EndBatch(delivered: networkError is null);
        if (payload is JObject reply)
            Apply(reply);
    }

    private void Apply(JObject reply)
    {
        var interval = reply["hbTime"].OptInt(0);
        if (interval != HbInterval)
        {
            HbInterval = interval;
            files.Write(ReportFiles.Param, new JObject { ["hbInterval"] = interval }.ToString());
        }
        if (reply["config"] is JObject config)
        {
            Config = config;
            files.Write(ReportFiles.Config, config.ToString());
        }
        onConfig(Config);
    }
}
