using System.Diagnostics;

namespace Emberwing.Desktop;

/// <summary>Shows web pages in the player's own browser. The host reports one that cannot start.</summary>
internal static class SystemBrowser
{
    public static void Open(string url)
    {
        // The shell would just as readily run a program.
        if (!WebRequest.IsWebAddress(url))
            return;

        Process.Start(new ProcessStartInfo(new Uri(url).AbsoluteUri) { UseShellExecute = true })?.Dispose();
    }
}
