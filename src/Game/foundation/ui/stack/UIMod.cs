namespace Scrim;

/// <summary>A stack that opens templates by their resource paths.</summary>
public class UIMod : UIStack
{
    /// <summary>The template at a path, from the current language's folder if that has its own.</summary>
    public static Template? GetPrefab(string name) => LResources.Load<Template>(name);

    /// <summary>An instance outside the pages, as tips are.</summary>
    public virtual SceneObject Spawn(string name) => Spawn(Require(name));

    public virtual UIGroup Cover(IEnumerable<string> names, bool destroyBefore = false, params object?[] args) =>
        Cover(names.Select(Require), destroyBefore, args);

    public virtual UIGroup Overlay(IEnumerable<string> names, params object?[] args) =>
        Overlay(names.Select(Require), args);

    private static Template Require(string name) =>
        GetPrefab(name) ?? throw new ArgumentException($"There is no template \"{name}\".", nameof(name));
}
