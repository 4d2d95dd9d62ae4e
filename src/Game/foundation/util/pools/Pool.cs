namespace RovanUtility;

/// <summary>Recycles instances of templates. It resets nothing on them but position and rotation.</summary>
public class Pool : Component
{
    private readonly Dictionary<Template, PoolObjList> prefabToList = [];
    private readonly Dictionary<SceneObject, PoolObjList> insToList = [];

    public bool AsParentWhenSpawn { get; init; } = true;
    public bool AsParentAfterDespawn { get; init; } = true;

    /// <summary>Whether an instance's <see cref="IPoolObject"/> is told of each spawn and return.</summary>
    public bool SendPoolMsg { get; init; }

    /// <summary>An active instance at a position and rotation in the world; an idle one if there is any.</summary>
    public SceneObject Spawn(Template template, Vector2 position = default, float rotation = 0)
    {
        if (!prefabToList.TryGetValue(template, out var list))
            prefabToList[template] = list = new PoolObjList();
        var instance = TakeIdle(list, template) ?? template.Build().Hidden().Spawn();
        list.Spawned.Add(instance);
        insToList[instance] = list;

        if (AsParentWhenSpawn)
            instance.SetParent(Owner);
        (instance.Position, instance.Rotation) = (position, rotation);
        instance.SetActive(true);
        if (SendPoolMsg)
            instance.Get<IPoolObject>()?.OnPoolSpawn();
        return instance;
    }

    /// <summary>Takes an instance back. One that is not out of this pool is logged and destroyed.</summary>
    public void Despawn(SceneObject? instance)
    {
        if (!instance.Exists())
            throw Absent("ins回收实例不能为空");
        if (!insToList.TryGetValue(instance, out var list))
        {
            Log.Error($"{instance} 没有找到回收实例对应的列表,将会直接销毁该物体{instance.GetHashCode()}");
            instance.Destroy();
            return;
        }

        // The instance's own deactivation hook may ask to return it again.
        if (!list.Spawned.Remove(instance))
            return;
        instance.SetActive(false);
        if (SendPoolMsg)
            instance.Get<IPoolObject>()?.OnPoolDespawn();
        insToList.Remove(instance);
        list.Despawned.Push(instance);
        if (AsParentAfterDespawn)
            instance.SetParent(Owner);
    }

    public void DespawnAll(Template template)
    {
        if (!prefabToList.TryGetValue(template, out var list))
            throw Absent($"没有找到prefab对应的实例池{template}");
        foreach (var instance in list.Spawned.ToArray())
        {
            if (instance.Exists() && list.Spawned.Contains(instance))
                Despawn(instance);
        }
    }

    /// <summary>Forgets every instance, out or idle, and destroys them if asked.</summary>
    public void Clean(bool destroy)
    {
        if (destroy)
        {
            foreach (var instance in prefabToList.Values.SelectMany(list => list.Spawned.Concat(list.Despawned)))
                instance.Destroy();
        }
        prefabToList.Clear();
        insToList.Clear();
    }

    private static ArgumentNullException Absent(string what) => new(what);

    private static SceneObject? TakeIdle(PoolObjList list, Template template)
    {
        while (list.Despawned.TryPop(out var idle))
        {
            if (!idle.IsDoomed)
                return idle;
            Log.Error($"生成物体:{template.Name}时出错，回收池中的一个实例为空，你是否手动的销毁了该物体");
        }
        return null;
    }
}
