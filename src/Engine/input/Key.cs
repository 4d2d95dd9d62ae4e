namespace Emberwing.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
}
