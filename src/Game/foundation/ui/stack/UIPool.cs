/*
 * Hands out screens by template and takes them back for reuse. Spawn notes each instance's list in
 * _insToList, so Despawn can find it from the instance alone. Behaviours are told after
 * activation, and before the instance is hidden or destroyed.
 */
namespace Scrim;

/// <summary>Recycles screens by template.</summary>
public class UIPool : Component
{
    private readonly Dictionary<Template, UIPoolObjList> _prefabToList = [];
    private readonly Dictionary<SceneObject, UIPoolObjList> _insToList = [];

    public SceneObject Spawn(Template template)
    {
        if (!_prefabToList.TryGetValue(template, out var list))
            _prefabToList[template] = list = new(template);
        var instance = list.Take(Owner);
        _insToList[instance] = list;
        instance.SetActive(true);
        // Copied, so that a behaviour may add or remove components while it is told.
        foreach (var behaviour in instance.Components.OfType<IUIPoolBehaviour>().ToList())
            behaviour.OnUISpawned();
        return instance;
    }

    public void Despawn(SceneObject? instance, bool destroy)
    {
        // An instance that is already returned, or came from elsewhere, has no entry and is
        // ignored.
        if (!instance.Exists() || !_insToList.Remove(instance, out var list))
            return;
        list.Return(instance, keep: !destroy);
        foreach (var behaviour in instance.Components.OfType<IUIPoolBehaviour>().ToList())
            behaviour.OnUIDespawn();
        if (destroy)
            instance.Destroy();
        else
            instance.Hidden().SetParent(Owner);
    }

    /// <summary>Forgets every instance, in use or idle.</summary>
    public void Clean(bool destroy)
    {
        if (destroy)
            foreach (var instance in _prefabToList.Values.SelectMany(list => list.All))
                instance.Destroy();
        _prefabToList.Clear();
        _insToList.Clear();
    }
}
