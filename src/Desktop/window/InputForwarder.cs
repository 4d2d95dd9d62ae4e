/*
 * Sorts SDL events into two paths: window changes pause or resume the app, and the rest become
 * calls on its input queue. Forward is the entry point and decides what may pass while the app is
 * paused. Whether the left button is down is remembered between events, because it changes what
 * the pointer leaving the window means.
 */
using static Emberwing.Desktop.SdlEvent;

namespace Emberwing.Desktop;

/// <summary>Passes what the player does to the window on to the app.</summary>
internal sealed class InputForwarder(App app)
{
    /// <summary>Marks SDL's codes for the keys that type no character.</summary>
    private const int Special = 1 << 30;

    /// <summary>
    /// Far outside the window, so that nothing stays under a pointer that has left.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-10_000);

    /// <summary>
    /// Keys missing from this table are dropped; typed characters arrive separately as text events.
    /// Both 13 and Special | 88 give Enter.
    /// </summary>
    private static readonly Dictionary<int, Key> Keys = new()
    {
        ['\e'] = Key.Escape,
        [' '] = Key.Space,
        ['\r'] = Key.Enter,
        ['\b'] = Key.Backspace,
        ['\t'] = Key.Tab,
        [Special | 79] = Key.Right,
        [Special | 80] = Key.Left,
        [Special | 81] = Key.Down,
        [Special | 82] = Key.Up,
        [Special | 88] = Key.Enter,
    };

    private bool pointerIsDown;

    /// <summary>
    /// Releases pass even during a pause, or a key or button let go then would still count as held
    /// after resuming.
    /// </summary>
    public void Forward(SdlEvent seen)
    {
        if (seen.Kind == EventKind.Window)
            ForwardWindow(seen.Change);
        // A paused app takes nothing from its queue, and must not act on stale presses when it resumes.
        else if (!app.IsPaused || seen.Kind is EventKind.KeyUp or EventKind.MouseUp)
            ForwardInput(seen, app.Input);
    }

    private void ForwardWindow(WindowChange change)
    {
        switch (change)
        {
            // Either change pauses, but only regained focus resumes.
            case WindowChange.FocusLost or WindowChange.Minimised:
                app.Pause();
                break;
            case WindowChange.FocusGained:
                app.Resume();
                break;
            // During a drag the pointer keeps its last position, so leaving the window with the
            // button down does not throw it off screen.
            case WindowChange.PointerLeft when !pointerIsDown:
                app.Input.MovePointer(OffScreen);
                break;
        }
    }

    private void ForwardInput(SdlEvent seen, InputQueue input)
    {
        switch (seen.Kind)
        {
            case EventKind.MouseMove:
                input.MovePointer(new Vector2(seen.X, seen.Y));
                break;
            case EventKind.MouseDown when seen.Button == LeftButton:
                pointerIsDown = true;
                // The move comes before the press so that the press lands where the click was,
                // even if no move event preceded it.
                input.MovePointer(new Vector2(seen.X, seen.Y));
                input.PressPointer();
                break;
            case EventKind.MouseUp when seen.Button == LeftButton:
                pointerIsDown = false;
                input.ReleasePointer();
                break;
            case EventKind.Wheel:
                input.TurnWheel(seen.WheelY);
                break;
            // A held Escape must not close one dialog after another.
            case EventKind.KeyDown
                when Keys.TryGetValue(seen.KeyCode, out var key) && (seen.KeyRepeat == 0 || key == Key.Backspace):
                input.PressKey(key);
                break;
            // Unlike presses, releases need no repeat check.
            case EventKind.KeyUp when Keys.TryGetValue(seen.KeyCode, out var key):
                input.ReleaseKey(key);
                break;
            case EventKind.Text:
                input.Type(seen.ReadText());
                break;
        }
    }
}
