namespace Emberwing.Engine;

/// <summary>
/// A node of the one tree that holds both world and interface. A new object is loose: nothing on it runs until it
/// is spawned or given a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The parent; null for a loose object and for one at the top of the scene.</summary>
    public SceneObject? Parent => parent is { IsSceneRoot: false } ? parent : null;

    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Absolute place in the drawing order, for this object and those below it; null inherits.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Added to the inherited place in the drawing order.</summary>
    public int SortOffset { get; set; }

    /// <summary>Opacity of this object and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    internal App App { get; } = App.Current;
    internal bool IsSceneRoot { get; private init; }

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} is already on {component.Owner}.");
        component.Owner = this;
        components.Add(component);
        component.CreateIfActive();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Adds components and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children, keeping their local values, and returns the object.</summary>
    public SceneObject Holding(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);
        return this;
    }

    /// <summary>Adds a new empty child and returns the child.</summary>
    public SceneObject AddChild(string childName)
    {
        var child = new SceneObject(childName);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object under another one; null is the top of the current scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = false)
    {
        newParent ??= App.World.SceneRoot;
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);
        SyncActive();
    }

    /// <summary>Moves the object among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? Find(string childName) => Descendants().FirstOrDefault(child => child.Name == childName);

    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found && !component.IsDestroyed)
                return found;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the object's template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Collect<T>(List<T> into, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T found)
                into.Add(found);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(into, includeInactive);
    }
}
