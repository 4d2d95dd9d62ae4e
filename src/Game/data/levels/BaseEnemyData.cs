namespace Emberwing.Data;

/// <summary>What every enemy row has: a number and a template.</summary>
public class BaseEnemyData
{
    public int id;

    /// <summary>The template's resource path, derived from the id by the loader.</summary>
    public string Prefab = "";
}
