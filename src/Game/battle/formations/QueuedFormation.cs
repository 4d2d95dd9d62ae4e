namespace Emberwing.Battle;

/// <summary>A formation whose enemies take their places and then leave group by group.</summary>
public abstract class QueuedFormation : Formation
{
    /// <summary>The groups by their column's x or row's y, in the order of leaving.</summary>
    protected readonly SortedDictionary<float, List<BaseEnemy>> queqeEnemys = [];

    protected void ClassifyEnemys(float key, BaseEnemy enemy)
    {
        if (!queqeEnemys.TryGetValue(key, out var group))
            queqeEnemys[key] = group = [];
        group.Add(enemy);
    }
}
