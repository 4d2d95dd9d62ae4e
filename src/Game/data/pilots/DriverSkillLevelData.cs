namespace Emberwing.Data;

/// <summary>A pilot skill's strength and its duration in seconds at one level.</summary>
public sealed record DriverSkillLevelData(int Level, float Param, float Duration);
