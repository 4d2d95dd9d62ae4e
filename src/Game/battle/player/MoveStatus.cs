namespace Emberwing.Battle;

/// <summary>Which way the plane banks.</summary>
public enum MoveStatus
{
    Left,
    Normal,
    Right,
}
