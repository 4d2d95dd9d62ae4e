namespace Emberwing.Data;

/// <summary>One pilot skill's columns of the skill table.</summary>
public sealed class DriverSkillData(int id, JArray table)
{
    private readonly Dictionary<int, DriverSkillLevelData> _levelDataDict = table
        .Select(row => new DriverSkillLevelData(
            row["Level"].AsInt(),
            row[$"Param_{id}"].AsFloat(),
            row[$"Duration_{id}"].OptFloat(0)
        ))
        .ToDictionary(data => data.Level);

    /// <summary>The top level of every skill.</summary>
    public static int MaxLevel => Services.Driver.SkillMaxLevel;

    /// <summary>The skill's <see cref="DriverSkillType"/> number.</summary>
    public int ID { get; } = id;

    public DriverSkillLevelData AtLevel(int level) => _levelDataDict[level];
}
