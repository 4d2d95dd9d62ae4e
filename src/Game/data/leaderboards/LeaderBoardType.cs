namespace Emberwing.Data;

/// <summary>The four weekly boards.</summary>
public enum LeaderBoardType
{
    EndlessScore = 0,
    EndlessLevel = 1,
    Explore = 2,
    Combat = 3,
}
