namespace Emberwing.Battle;

/// <summary>What the triggers of a battle tell each other apart by.</summary>
public static class BattleTags
{
    public const string Player = "Player";
    public const string Shell = "Shell";
    public const string Armor = "Armor";
    public const string Enemy = "Enemy";
    public const string DestoryWall = "DestoryWall";
}
