namespace Emberwing.Tests;

/// <summary>The desktop host, with a note of everything that was asked of it.</summary>
internal sealed class RecordingHost : IHost
{
    private const string MethodPrefix = "host.";

    private readonly DesktopHost desktop;

    public RecordingHost() => desktop = new DesktopHost(Opened.Add);

    public List<(string Function, object?[] Arguments)> Calls { get; } = [];

    /// <summary>The addresses that reached the browser.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Results that replace the desktop's; such a call goes no further.</summary>
    public Dictionary<string, object?> Results { get; } = [];

    public IHostListener Listener => (IHostListener)CallsOf(HostFunction.SetCallback)[^1][0]!;

    public List<object?[]> CallsOf(string function) =>
        [.. Calls.Where(call => call.Function == function).Select(call => call.Arguments)];

    // Names unlike the game's own, so that a call which skips the look-up by number fails.
    public string? MethodName(int function) => desktop.MethodName(function) is { } name ? MethodPrefix + name : null;

    public object? Call(string method, params object?[] arguments)
    {
        Assert.StartsWith(MethodPrefix, method);
        var function = method[MethodPrefix.Length..];
        if (function == HostFunction.Ins)
            return this;
        Calls.Add((function, arguments));
        return Results.TryGetValue(function, out var result) ? result : desktop.Call(function, arguments);
    }

    public void OpenBrowser(string url) => desktop.OpenBrowser(url);
}
