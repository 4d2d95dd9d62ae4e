using System.Diagnostics.CodeAnalysis;

namespace Tamber.OrbGameCenter;

/// <summary>What the game-centre service is told about this installation.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Read as a plain record of values by all its users.")]
public interface OrbGameConfig
{
    string AppID { get; }
    string UDID { get; }
    string PkgType { get; }
    string PkgVersion { get; }
    JObject DeviceInfo { get; }
}
