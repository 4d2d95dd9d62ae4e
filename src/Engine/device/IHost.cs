namespace Emberwing.Engine;

/// <summary>The application around the game, reached by function number and method name.</summary>
public interface IHost
{
    /// <summary>The host's own name for a function, or null when it has none of that number.</summary>
    string? MethodName(int function);

    /// <summary>Runs a method. Later answers go to the <see cref="IHostListener"/> that the game has handed over.</summary>
    object? Call(string method, params object?[] arguments);

    /// <summary>Shows an http or https address in the system browser.</summary>
    void OpenBrowser(string url);
}
