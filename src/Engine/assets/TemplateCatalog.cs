/*
 * Finds templates by exact path in a dictionary filled once, at construction. Of gathers them by
 * reflection from marked static methods.
 */
using System.Reflection;

namespace Emberwing.Engine;

/// <summary>Templates by resource path.</summary>
public sealed class TemplateCatalog(IEnumerable<Template> templates)
{
    public static readonly TemplateCatalog Empty = new([]);

    /// <summary>
    /// Two templates with the same path make ToDictionary throw, so a clash fails at construction.
    /// </summary>
    private readonly Dictionary<string, Template> byPath = templates.ToDictionary(template => template.Path);

    public IEnumerable<Template> All => byPath.Values;

    /// <summary>Collects every method of an assembly that carries <see cref="TemplateAttribute"/>.</summary>
    public static TemplateCatalog Of(Assembly assembly)
    {
        const BindingFlags AnyStatic =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // The query runs inside the constructor. A mark without a path has its method called there
        // and then to list the family; one with a path only gets a delegate, called at each build.
        // A method whose signature does not fit throws.
        return new(
            from type in assembly.GetTypes()
            from method in type.GetMethods(AnyStatic)
            from mark in method.GetCustomAttributes<TemplateAttribute>()
            from template in mark.Path is null
                ? method.CreateDelegate<Func<IEnumerable<Template>>>()()
                : [new Template(mark.Path, method.CreateDelegate<Func<SceneObject>>())]
            select template
        );
    }

    public Template? Find(string path) => byPath.GetValueOrDefault(path);
}
