namespace Emberwing.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene, switched on, and so are all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object has been destroyed or will be at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        SyncActive();
    }

    /// <summary>Switches the object off and returns it, for parts of a template that start hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Puts a loose object at the top of the current scene, which wakes it.</summary>
    public SceneObject Spawn()
    {
        SetParent(null);
        return this;
    }

    /// <summary>Moves the object out of the current scene, to where scene changes leave it alone.</summary>
    public SceneObject KeepAcrossScenes()
    {
        SetParent(App.World.KeptRoot, keepWorldPlacement: true);
        return this;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        MarkDoomed();
        App.World.Doom(this);
    }

    /// <summary>Destroys the object after some game time.</summary>
    public void Destroy(float delay) => Add(new Lifetime()).After(delay, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        MarkDoomed();
        SetActive(false);
        var doomed = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in doomed)
            component.DestroyNow();
        MarkDestroyed();
        parent?.children.Remove(this);
    }

    internal static SceneObject NewSceneRoot(string name) => new(name) { IsSceneRoot = true, IsActive = true };

    internal void Detach(Component component) => components.Remove(component);

    private void MarkDoomed()
    {
        IsDoomed = true;
        foreach (var child in children)
            child.MarkDoomed();
    }

    private void MarkDestroyed()
    {
        IsDoomed = IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void SyncActive()
    {
        var active = ActiveSelf && parent is { IsActive: true };
        if (active == IsActive)
            return;

        // Hooks may change the tree and get here again, so they run over a stretch of a shared list.
        var affected = App.World.Scratch;
        var first = affected.Count;
        SetActiveFlags(active, affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
        {
            if (active)
                affected[i].CreateIfActive();
            else
                affected[i].StopRoutines();
        }
        for (var i = first; i < end; i++)
            affected[i].SyncEnabled();
        affected.RemoveRange(first, end - first);
    }

    private void SetActiveFlags(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.ActiveSelf)
                child.SetActiveFlags(active, affected);
    }

    private sealed class Lifetime : Component;
}
