namespace Emberwing.Engine;

/// <summary>
/// Registers a static method that builds a <see cref="SceneObject"/> under a resource path. Without a path, the
/// method returns a whole family as an <see cref="IEnumerable{Template}"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string? path = null) : Attribute
{
    public string? Path { get; } = path;
}
