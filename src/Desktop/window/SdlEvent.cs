/*
 * Lays names over the raw bytes of an SDL event, whose fields overlap, so Kind must be read first:
 * bytes 20 to 23 are KeyCode for a key but X for the mouse.
 */
using System.Runtime.InteropServices;

namespace Emberwing.Desktop;

/// <summary>The parts of SDL's event union that the game reads. Which fields hold depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public EventKind Kind;

    [FieldOffset(12)]
    public WindowChange Change;

    /// <summary>
    /// Nonzero when a held key repeats, zero for the first press.
    /// </summary>
    [FieldOffset(13)]
    public byte KeyRepeat;

    [FieldOffset(20)]
    public int KeyCode;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int X;

    [FieldOffset(24)]
    public int Y;

    [FieldOffset(32)]
    public float WheelY;

    [FieldOffset(12)]
    private fixed byte text[32];

    public enum EventKind
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        PointerLeft = 11,
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>
    /// Valid only when Kind is Text; decodes UTF-8 from byte 12 up to the first zero byte, so an
    /// empty text gives "".
    /// </summary>
    public string ReadText()
    {
        fixed (byte* start = text)
            return Marshal.PtrToStringUTF8((nint)start) ?? "";
    }
}
