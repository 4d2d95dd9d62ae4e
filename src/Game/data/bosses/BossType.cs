namespace Emberwing.Data;

/// <summary>A daily boss's grade; the number is also its weight in the draw.</summary>
public enum BossType
{
    None = 0,
    Purple = 2,
    Red = 3,
    Green = 5,
}
