namespace Emberwing.Engine;

/// <summary>A name and a function that builds a tree of objects. It holds no state, so apps share it.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    /// <summary>The resource path, or just a name for a template that nothing loads by path.</summary>
    public string Path { get; } = path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Builds a loose copy: none of its hooks run until it is put in the scene.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Name = Name;
        return built;
    }

    /// <summary>Builds a copy under a parent (null is the top of the scene), keeping its local values.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var built = Build();
        built.SetParent(parent);
        return built;
    }

    /// <summary>Builds a copy at a position and rotation in the world.</summary>
    public SceneObject Spawn(Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        var built = Build();
        var active = built.ActiveSelf;
        built.Hidden().SetParent(parent);
        (built.Position, built.Rotation) = (position, rotation);
        built.SetActive(active);
        return built;
    }

    public override string ToString() => Path;
}
