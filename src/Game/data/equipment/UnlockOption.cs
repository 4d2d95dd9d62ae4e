namespace Emberwing.Data;

/// <summary>How a piece of equipment is unlocked.</summary>
public enum UnlockOption
{
    None = 0,
    ByCoin = 1,
    ByRuby = 2,
    BySign = 3,
    ByBoss = 4,
    ByHunt = 5,
    ByLucky = 6,
    ByOwnDebris = 7,
}
