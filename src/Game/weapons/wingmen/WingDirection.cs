namespace Emberwing.Weapons;

/// <summary>The side of the plane on which a wingman flies.</summary>
public enum WingDirection
{
    Left = 0,
    Right = 1,
}
