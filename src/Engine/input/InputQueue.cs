/*
 * Keeps input events in order and turns them into state that a frame can poll. The public methods
 * only enqueue, and BeginFrame clears the one-frame values, then applies events until a press or
 * release registers. What is left waits for later frames. The pointer's position and the held
 * button and keys carry over from frame to frame.
 */
using System.Collections.Concurrent;

namespace Emberwing.Engine;

/// <summary>
/// Where the window, or a test, puts what the player does. Events are queued, and a frame takes at most one press
/// or release, so a click shorter than a frame is still seen. Positions are pixels from the top-left corner.
/// </summary>
public sealed class InputQueue
{
    private readonly ConcurrentQueue<Event> events = new();
    /// <summary>
    /// These three are bit sets, with each key at the bit of its enum value: Enter is 2, so its
    /// mask is 4. A shift count wraps at 32, so a key numbered 32 would share the bit of Escape.
    /// </summary>
    private int keysHeld;
    private int keysWentDown;
    private int keysWentUp;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Character,
    }

    /// <summary>
    /// Starts outside the window, so nothing at the corner counts as pointed at before the first
    /// move.
    /// </summary>
    internal Vector2 Pixel { get; private set; } = new(-1);
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float WheelNotches { get; private set; }
    internal string Typed { get; private set; } = "";

    public void MovePointer(Vector2 pixel) => events.Enqueue(new(Kind.Move, pixel));

    public void PressPointer() => events.Enqueue(new(Kind.Press));

    public void ReleasePointer() => events.Enqueue(new(Kind.Release));

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new(Kind.KeyDown, Code: 1 << (int)key));

    public void ReleaseKey(Key key) => events.Enqueue(new(Kind.KeyUp, Code: 1 << (int)key));

    public void Type(string text)
    {
        foreach (var character in text)
            events.Enqueue(new(Kind.Character, Code: character));
    }

    internal bool IsHeld(Key key) => (keysHeld >> (int)key & 1) != 0;

    internal bool KeyWentDown(Key key) => (keysWentDown >> (int)key & 1) != 0;

    internal bool KeyWentUp(Key key) => (keysWentUp >> (int)key & 1) != 0;

    /// <summary>
    /// Leaves keysHeld alone, so IsHeld still reports the key, and its later release is still
    /// noticed.
    /// </summary>
    internal void Consume(Key key)
    {
        keysWentDown &= ~(1 << (int)key);
        keysWentUp &= ~(1 << (int)key);
    }

    internal void BeginFrame()
    {
        (WentDown, WentUp, WheelNotches, Typed) = (false, false, 0, "");
        keysWentDown = keysWentUp = 0;
        // Moves, wheel turns and characters do not end the loop, so they add up within a frame. A
        // press and release queued together are seen in two successive frames.
        while (!WentDown && !WentUp && (keysWentDown | keysWentUp) == 0 && events.TryDequeue(out var next))
            Apply(next);
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pixel = next.Value;
                break;
            // The right side is read first, so a second press without a release between them sets
            // no WentDown.
            case Kind.Press:
                (WentDown, IsDown) = (!IsDown, true);
                break;
            case Kind.Release:
                (WentUp, IsDown) = (IsDown, false);
                break;
            case Kind.Wheel:
                WheelNotches += next.Value.Y;
                break;
            case Kind.KeyDown:
                // Unlike the pointer's press, this registers even if the key is already held.
                keysWentDown |= next.Code;
                keysHeld |= next.Code;
                break;
            case Kind.KeyUp:
                // Must come before the held bit is cleared, since only a key that was held can go
                // up.
                keysWentUp |= keysHeld & next.Code;
                keysHeld &= ~next.Code;
                break;
            case Kind.Character:
                Typed += (char)next.Code;
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, int Code = 0);
}
