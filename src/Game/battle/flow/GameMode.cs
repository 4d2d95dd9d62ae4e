namespace Emberwing.Battle;

/// <summary>The kinds of battle.</summary>
public enum GameMode
{
    Level = 1,
    DailyCombat = 2,
    AbyssTrail = 3,
    EndlessMode = 4,
}
