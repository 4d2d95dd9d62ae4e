namespace Emberwing.Tests;

/// <summary>The desktop host, with a note of everything that was asked of it.</summary>
internal sealed class RecordingHost : IHost
{
    private readonly DesktopHost desktop;

    public RecordingHost() => desktop = new DesktopHost(Opened.Add);

    public List<(HostFunction Function, object?[] Arguments)> Calls { get; } = [];

    /// <summary>The addresses that reached the browser.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Results that replace the desktop's; such a call goes no further.</summary>
    public Dictionary<HostFunction, object?> Results { get; } = [];

    public IHostListener Listener => (IHostListener)CallsOf(HostFunction.SetCallback)[^1][0]!;

    public List<object?[]> CallsOf(HostFunction function) =>
        [.. Calls.Where(call => call.Function == function).Select(call => call.Arguments)];

    public string? MethodName(int function) => desktop.MethodName(function);

    public object? Call(string method, params object?[] arguments)
    {
        var function = Enum.Parse<HostFunction>(method);
        Calls.Add((function, arguments));
        return Results.TryGetValue(function, out var result) ? result : desktop.Call(method, arguments);
    }

    public void OpenBrowser(string url) => desktop.OpenBrowser(url);
}
