using System.Runtime.InteropServices;

namespace Emberwing.Desktop;

/// <summary>The few calls into SDL that MonoGame does not offer. They go to the copy that it ships.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const uint ErrorBox = 0x10;
    private const uint RedMask = 0xFF,
        GreenMask = 0xFF00,
        BlueMask = 0xFF0000,
        AlphaMask = 0xFF000000;

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0
        );
    }

    /// <summary>Starts the video driver. False if there is no display: SDL would then run the game unseen.</summary>
    public static bool OpenDisplay()
    {
        // Program handles the signals; SDL would claim them otherwise.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Looking for a Wayland that is not there would print a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint("SDL_VIDEODRIVER", "x11");
        return SDL_InitSubSystem(VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");
    }

    public static void ChooseOffscreenDriver()
    {
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_VIDEODRIVER", "offscreen");
    }

    /// <summary>The size of the main monitor, less its task bars and docks; null if the system does not tell.</summary>
    public static (int Width, int Height)? UsableScreenSize() =>
        SDL_GetDisplayUsableBounds(0, out var bounds) == 0 ? (bounds.Width, bounds.Height) : null;

    public static void SetIcon(nint window, Pixels icon)
    {
        fixed (uint* data = icon.WithStraightAlpha())
        {
            var surface = SDL_CreateRGBSurfaceFrom(
                data,
                icon.Width,
                icon.Height,
                32,
                icon.Width * sizeof(uint),
                RedMask,
                GreenMask,
                BlueMask,
                AlphaMask
            );
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>
    /// Shows a sentence in the system's own message box and waits until it is closed. Needs no window, nor even an
    /// initialised SDL; false when there is no display to show it on.
    /// </summary>
    public static bool ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(ErrorBox, title, message, 0) == 0;

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    private static uint[] WithStraightAlpha(this Pixels pixels) =>
        Array.ConvertAll(
            pixels.Data,
            pixel =>
            {
                var alpha = Math.Max(1, pixel >> 24);
                uint Channel(int shift) => Math.Min(255, (pixel >> shift & 255) * 255 / alpha) << shift;
                return Channel(0) | Channel(8) | Channel(16) | pixel & AlphaMask;
            }
        );

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    private static partial int SDL_InitSubSystem(uint subsystems);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        uint* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    private readonly record struct Bounds(int X, int Y, int Width, int Height);
}
