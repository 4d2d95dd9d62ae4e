namespace Emberwing.Battle;

/// <summary>The game's events. They are identities only: the listeners live in the client's event module.</summary>
/// <remarks>Each is typed by what it carries: raise it with <c>Raise</c> and hear it with <c>Listen</c>.</remarks>
public static class EventManager
{
    /// <summary>The new score.</summary>
    public static readonly ClientEvent<int> playScoreChanged = new();

    /// <summary>An enemy's object was destroyed, for any cause.</summary>
    public static readonly ClientEvent<BaseEnemy> EnemyDestroyed = new();

    /// <summary>The share of hit points left, and the change (negative for damage).</summary>
    public static readonly ClientEvent<float, float> PlayerHpChanged = new();

    public static readonly ClientSignal CoinChanged = new();

    public static readonly ClientSignal RubyChanged = new();

    /// <summary>The tasks' red point may have changed.</summary>
    public static readonly ClientSignal TaskComplete = new();

    public static readonly ClientSignal StrengthChanged = new();

    /// <summary>Whether the shell is up, and the armour in use.</summary>
    public static readonly ClientEvent<bool, ArmorData> PlayerShellEnabled = new();

    /// <summary>The hangar's scroller came to rest on another piece.</summary>
    public static readonly ClientSignal MagazineItemChange = new();

    /// <summary>Another pilot was chosen, or one was upgraded.</summary>
    public static readonly ClientSignal DriverChange = new();
}
