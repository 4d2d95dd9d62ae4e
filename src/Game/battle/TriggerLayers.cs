namespace Emberwing.Battle;

/// <summary>Which triggers of a battle can meet.</summary>
public static class TriggerLayers
{
    /// <summary>The plane's life point and the plates of its armour.</summary>
    public static readonly TriggerLayer Player = new(nameof(Player));
    public static readonly TriggerLayer Wall = new(nameof(Wall));
    public static readonly TriggerLayer Enemy = new(nameof(Enemy), Player, Wall);
    public static readonly TriggerLayer EnemyShot = new(nameof(EnemyShot), Player, Wall);
    public static readonly TriggerLayer Pickup = new(nameof(Pickup), Player, Wall);
    public static readonly TriggerLayer PlayerShot = new(nameof(PlayerShot), Enemy);
    public static readonly TriggerLayer Skill = new(nameof(Skill), Enemy, EnemyShot);
}
