namespace RovanUtility;

/// <summary>A pool's instances of one template.</summary>
internal sealed class PoolObjList
{
    public HashSet<SceneObject> Spawned { get; } = [];
    public Stack<SceneObject> Despawned { get; } = [];
}
