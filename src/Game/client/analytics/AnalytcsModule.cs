using System.Globalization;
using Tamber.OrbGameCenter;
using Tamber.Update;

namespace Emberwing.Shell;

/// <summary>Hands analytics events to the host, and starts the game-centre reports.</summary>
public sealed class AnalytcsModule : BaseModule
{
    public void Init(Action done)
    {
        var native = Client.Ins.Native;
        native.RequestTracking(_ => { });
        OrbGameCenter.Init(new OrbGameConfig());
        SetAccount(native.GetDeviceID(), "none");
        done();
    }

    /// <summary>Reports an event. Texts and numbers pass as they are, anything else as its text; no host takes a label.</summary>
    public void Event(string id, string? label, IReadOnlyDictionary<string, object>? param) =>
        Client.Ins.Native.ReportEvent(id, param?.ToDictionary(pair => pair.Key, pair => Reportable(pair.Value)));

    public void SetAccount(string id, string name) => OrbGameCenter.SetAccount(id, name);

    public void SetValid() => OrbGameCenter.SetValid();

    /// <summary>For a service that must be told when play begins; the game centre tracks its sessions itself.</summary>
    public void OnStart() { }

    /// <summary>The counterpart of <see cref="OnStart"/>.</summary>
    public void OnEnd() { }

    private static object Reportable(object? value) =>
        value
            is string
                or sbyte
                or byte
                or short
                or ushort
                or int
                or uint
                or long
                or ulong
                or float
                or double
                or decimal
            ? value
            : value?.ToString() ?? "";

    private sealed class OrbGameConfig : Tamber.OrbGameCenter.OrbGameConfig
    {
        public string AppID => Client.Ins.Config.OrbGameAppID;
        public string UDID => Client.Ins.Native.GetDeviceID();
        public string PkgType => Client.Ins.Native.GetPkgType();
        public string PkgVersion =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Client.Ins.Config.VersionCode}.{UpdateManager.Ins.PatchVersionCode}"
            );
        public JObject DeviceInfo => Client.Ins.Native.GetDeviceInfo();
    }
}
