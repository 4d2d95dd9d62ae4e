namespace Emberwing.Battle;

/// <summary>The game's events. They are identities only: the listeners live in the client's event module.</summary>
public static class EventManager
{
    /// <summary>Arguments: the new score (int).</summary>
    public static readonly ClientEvent playScoreChanged = new();

    /// <summary>An enemy's object was destroyed, for any cause. Arguments: the enemy.</summary>
    public static readonly ClientEvent EnemyDestroyed = new();

    /// <summary>Arguments: the share of hit points left (float), the change (float, negative for damage).</summary>
    public static readonly ClientEvent PlayerHpChanged = new();

    public static readonly ClientEvent CoinChanged = new();

    public static readonly ClientEvent RubyChanged = new();

    /// <summary>The tasks' red point may have changed.</summary>
    public static readonly ClientEvent TaskComplete = new();

    public static readonly ClientEvent StrengthChanged = new();

    /// <summary>Arguments: whether the shell is up (bool), the armour in use (<see cref="ArmorData"/>).</summary>
    public static readonly ClientEvent PlayerShellEnabled = new();

    /// <summary>The hangar's scroller came to rest on another piece.</summary>
    public static readonly ClientEvent MagazineItemChange = new();

    /// <summary>Another pilot was chosen, or one was upgraded.</summary>
    public static readonly ClientEvent DriverChange = new();
}
