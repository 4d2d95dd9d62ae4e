namespace Emberwing.Data;

/// <summary>A row of the enemy table.</summary>
public sealed class EnemyData : BaseEnemyData
{
    /// <summary>The enemy's own factor in its hit points.</summary>
    public float controlArgs;

    /// <summary>The number of the formation that carries this enemy.</summary>
    public int morionTrail;

    /// <summary>The enemy's fire pattern.</summary>
    public int weaponType;
}
