/*
 * Tracks one template's instances for UIPool. Take reuses the longest idle one or spawns another,
 * and Return ends its use, queueing it only if it is to be kept.
 */
namespace Scrim;

/// <summary>The instances of one template: those in use, and the idle ones, longest idle first.</summary>
internal sealed class UIPoolObjList(Template template)
{
    private readonly List<SceneObject> _spawned = [];
    private readonly Queue<SceneObject> _despawned = [];

    public IEnumerable<SceneObject> All => _spawned.Concat(_despawned);

    public SceneObject Take(SceneObject parentOfNew)
    {
        var instance = TakeIdle() ?? template.Spawn(parentOfNew);
        _spawned.Add(instance);
        return instance;
    }

    public void Return(SceneObject instance, bool keep)
    {
        _spawned.Remove(instance);
        // One that is not kept is forgotten here; UIPool.Despawn then destroys it.
        if (keep)
            _despawned.Enqueue(instance);
    }

    private SceneObject? TakeIdle()
    {
        while (_despawned.TryDequeue(out var idle))
        {
            // An instance doomed while idle is logged and dropped, and the next is tried.
            if (!idle.IsDoomed)
                return idle;
            Log.Error($"生成物体:{template.Name}时出错，回收池中的一个实例为空，你是否手动的销毁了该物体");
        }
        return null;
    }
}
