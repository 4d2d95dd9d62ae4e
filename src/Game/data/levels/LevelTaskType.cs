namespace Emberwing.Data;

/// <summary>The kinds of objective that earn a level's stars.</summary>
public enum LevelTaskType
{
    None = 0,
    TimeLimit = 1,
    KillEnemy = 2,
    KeepBlood = 3,
    KillBoss = 4,
}
