using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Emberwing.Engine;

/// <summary>The machine that the game runs on. A new one holds fixed values, so that tests do not vary by machine.</summary>
public sealed record DeviceInfo
{
    private const string PowerSupplies = "/sys/class/power_supply";

    /// <summary>The user's language as a culture name, such as "en-US" or "zh-Hant-TW".</summary>
    public string SystemLanguage { get; init; } = "en-US";

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Unknown";

    /// <summary>The pixels at each side of the window that a notch or a rounded corner may hide.</summary>
    public Insets UnsafeEdges { get; init; }

    /// <summary>The charge from 0 to 1, or null when there is no battery or the system does not tell.</summary>
    public Func<float?> BatteryLevel { get; init; } = () => null;

    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    /// <summary>Reads the real machine. Call it before the game sets the thread's culture.</summary>
    public static DeviceInfo Detect() =>
        new()
        {
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            BatteryLevel = ReadBattery,
            IsNetworkReachable = ReadNetwork,
        };

    private static float? ReadBattery()
    {
        try
        {
            var battery = Directory.Exists(PowerSupplies)
                ? Directory.EnumerateFileSystemEntries(PowerSupplies, "BAT*").FirstOrDefault()
                : null;
            return battery is not null && int.TryParse(File.ReadAllText($"{battery}/capacity"), out var percent)
                ? Math.Clamp(percent / 100f, 0, 1)
                : null;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return null;
        }
    }

    private static bool ReadNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces; let the request itself find out.
            return true;
        }
    }
}
