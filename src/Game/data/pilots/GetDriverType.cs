namespace Emberwing.Data;

/// <summary>How a pilot is unlocked.</summary>
public enum GetDriverType
{
    Free = 0,
    ByDiamond = 1,
    ByChip = 2,
    ByCoin = 3,
}
