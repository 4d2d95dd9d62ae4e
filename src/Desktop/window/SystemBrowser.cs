using System.ComponentModel;
using System.Diagnostics;

namespace Emberwing.Desktop;

/// <summary>Shows web pages in the player's own browser.</summary>
internal static class SystemBrowser
{
    public static void Open(string url)
    {
        // The shell would just as readily run a program.
        if (!WebRequest.IsWebAddress(url))
            return;

        try
        {
            Process.Start(new ProcessStartInfo(new Uri(url).AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could open {url}: {failure.Message}");
        }
    }
}
