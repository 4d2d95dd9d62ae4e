namespace Emberwing.Battle;

/// <summary>How the plane follows the finger.</summary>
public enum MoveMethod
{
    /// <summary>It flies to a point just above the finger.</summary>
    DownFinger,

    /// <summary>It keeps the offset that it had from the finger at the press.</summary>
    FollowFinger,
}
