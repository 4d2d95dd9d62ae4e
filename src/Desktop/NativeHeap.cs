using System.Runtime.InteropServices;

namespace Emberwing.Desktop;

/// <summary>The C library's heap, from which the rasteriser and the graphics driver take their buffers.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Has large blocks returned to the system when they are freed; Linux would hold on to them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
