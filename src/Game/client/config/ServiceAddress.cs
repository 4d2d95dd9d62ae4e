namespace Emberwing.Shell;

/// <summary>The base address of an outside service. Anything but an http or https address means there is no service.</summary>
public sealed class ServiceAddress(string baseUrl)
{
    public bool IsSet { get; } = WebRequest.IsWebAddress(baseUrl);

    /// <summary>The address of a path that begins with a slash; empty when there is no service.</summary>
    public string At(string path) => IsSet ? baseUrl.TrimEnd('/') + path : "";
}
