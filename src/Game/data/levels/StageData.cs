namespace Emberwing.Data;

/// <summary>One stage of a level: the enemies of its waves, its special single enemies and its wave count.</summary>
public sealed record StageData(int[] EnemyIds, int[] ETEnemyIds, int Waves);
