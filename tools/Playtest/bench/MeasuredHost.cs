using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime;
using System.Text.Json;

namespace Emberwing.Playtest;

/// <summary>The program whose processes are measured: this one, built as the game ships, with its runtime settings.</summary>
internal static class MeasuredHost
{
    private const string ShippedSettings = "Emberwing.runtimeconfig.json";
    private const string YoungSize = "System.GC.Gen0Size";
    private static readonly string[] GameAssemblies = ["Emberwing.dll", "Emberwing.Game.dll", "Emberwing.Engine.dll"];
    private static readonly string[] KnobPrefixes = ["DOTNET_", "COMPlus_"];

    /// <summary>This program if it carries code compiled ahead of time, as the game does; otherwise a published copy.</summary>
    public static string Find()
    {
        if (IsAheadOfTime(AppContext.BaseDirectory))
            return Environment.ProcessPath ?? throw new InvalidOperationException("The bench cannot find itself.");

        var folder = Path.Combine(Repository.Root, "artifacts", "bench");
        Console.WriteLine(
            $"Publishing the bench as the game ships, into {Path.GetRelativePath(Repository.Root, folder)}"
        );
        var publish = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish",
                Path.Combine(Repository.Root, "tools", "Playtest"),
                "-c",
                "Release",
                "-r",
                System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier,
                "--self-contained",
                "-o",
                folder,
                "-v",
                "quiet",
                "-nologo",
            },
        };
        using (var process = Process.Start(publish)!)
        {
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new DriverException("The bench could not be published.");
        }
        var host = Path.Combine(folder, OperatingSystem.IsWindows() ? "Playtest.exe" : "Playtest");
        return IsAheadOfTime(folder)
            ? host
            : throw new DriverException("The published bench has no ahead-of-time code.");
    }

    /// <summary>Starts the host without the runtime knobs of this environment, which a player's has none of.</summary>
    public static ProcessStartInfo Start(string host, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var name in start.Environment.Keys.Where(IsKnob).ToList())
            start.Environment.Remove(name);
        return start;
    }

    /// <summary>
    /// The runtime settings in force in this process, read back from the runtime; throws if one differs from the
    /// game's own or the game's code was not compiled ahead of time.
    /// </summary>
    public static string CheckSettings()
    {
        var properties = ConfigProperties(Path.Combine(AppContext.BaseDirectory, ShippedSettings));
        var own = ConfigProperties(Path.ChangeExtension(typeof(Bench).Assembly.Location, ".runtimeconfig.json"));
        if (own.Keys.Except(properties.Keys).FirstOrDefault() is { } extra)
            throw new DriverException($"The bench sets {extra}, which the game does not.");
        var read = new List<string>();
        foreach (var property in properties.Values)
        {
            var value = AppContext.GetData(property.Name)?.ToString();
            if (!string.Equals(value, property.Value.ToString(), StringComparison.OrdinalIgnoreCase))
                throw new DriverException(
                    $"{property.Name} is {value ?? "not set"} here, {property.Value} in the game."
                );
            read.Add($"{property.Name}={value}");
        }
        var knobs = Environment.GetEnvironmentVariables().Keys.Cast<string>().Where(IsKnob).ToList();
        if (knobs.Count > 0)
            throw new DriverException($"The environment sets {string.Join(", ", knobs)}, which a player's does not.");
        if (!IsAheadOfTime(AppContext.BaseDirectory))
            throw new DriverException("The game's code here was not compiled ahead of time, as the game ships.");

        var collector = GC.GetConfigurationVariables();
        var young = YoungBudget();
        var ignored =
            AppContext.GetData(YoungSize) is string asked && young is { } budget && budget != long.Parse(asked)
                ? $" ({YoungSize} asks for {asked} B, which this runtime does not apply)"
                : "";
        return $"{string.Join(", ", read)}; the collector is {(GCSettings.IsServerGC ? "server" : "workstation")}, "
            + $"concurrent {collector.GetValueOrDefault("ConcurrentGC")}, latency {GCSettings.LatencyMode}, "
            + $"with a first generation of {young?.ToString() ?? "unknown"} B{ignored}; ahead-of-time code in {string.Join(", ", GameAssemblies)}; "
            + "no runtime knob in the environment";
    }

    /// <summary>
    /// How much the collector lets be allocated before it collects the first generation, which is what a setting of
    /// its size changes, read from the runtime itself: a setting that the runtime ignores shows here.
    /// </summary>
    private static long? YoungBudget() =>
        (long?)
            typeof(GC)
                .GetMethod("GetGenerationBudget", BindingFlags.NonPublic | BindingFlags.Static, [typeof(int)])
                ?.Invoke(null, [0]);

    private static Dictionary<string, JsonProperty> ConfigProperties(string file)
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(file));
        return settings
            .RootElement.GetProperty("runtimeOptions")
            .GetProperty("configProperties")
            .Clone()
            .EnumerateObject()
            .ToDictionary(property => property.Name);
    }

    private static bool IsKnob(string name) =>
        KnobPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    private static bool IsAheadOfTime(string folder) =>
        GameAssemblies.All(name =>
        {
            using var reader = new PEReader(File.OpenRead(Path.Combine(folder, name)));
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        });
}
