namespace Emberwing.Data;

/// <summary>One objective of a level. The value is seconds for a time limit, otherwise a fraction.</summary>
public sealed record LevelTaskData(LevelTaskType Type, float Value, Item Reward)
{
    public string Description => GetDes(Type, Value);

    public static string GetDes(LevelTaskType type, float value) =>
        type switch
        {
            LevelTaskType.TimeLimit => LocalizedUtil.T(LString.LevelTask_TimeLimit, (int)value),
            LevelTaskType.KillEnemy => LocalizedUtil.T(LString.LevelTask_KillEnemy, Utils.ToPercent((double)value)),
            LevelTaskType.KeepBlood => LocalizedUtil.T(LString.LevelTask_KeepBlood, Utils.ToPercent((double)value)),
            LevelTaskType.KillBoss => LocalizedUtil.T(LString.LevelTask_KillBoss),
            _ => LocalizedUtil.T(LString.STAGEDATA_GETDES),
        };
}
