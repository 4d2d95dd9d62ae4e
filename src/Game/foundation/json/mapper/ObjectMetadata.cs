/*
 * Works out by reflection which members of a type take part in JSON, and caches the result per
 * type. ValueExporter walks Properties to write an object; ValueImporter looks names up in it and
 * uses ElementType for dictionary entries. ArrayMetadata borrows IndexerType for lists.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tamber.Data.Json;

/// <summary>The members by which a type is written as, and filled from, a JSON object: properties, then fields.</summary>
internal readonly record struct ObjectMetadata(
    Type ElementType,
    bool IsDictionary,
    OrderedDictionary<string, PropertyMetadata> Properties
)
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;
    private const string IndexerName = "Item";

    private static readonly ConcurrentDictionary<Type, ObjectMetadata> cache = new();

    public static ObjectMetadata Of(Type type) => cache.GetOrAdd(type, Describe);

    /// <summary>What the type's one-key indexer yields; <see cref="object"/> when it has none.</summary>
    public static Type IndexerType(Type type, Func<Type, bool> acceptsKey) =>
        type.GetProperties(PublicMembers)
            .Where(property => property.Name == IndexerName && IsMapped(property))
            .FirstOrDefault(property => property.GetIndexParameters() is [var key] && acceptsKey(key.ParameterType))
            ?.PropertyType
        ?? typeof(object);

    private static bool IsMapped(MemberInfo member) => !member.IsDefined(typeof(JsonIgnoreAttribute));

    private static ObjectMetadata Describe(Type type)
    {
        var members = new OrderedDictionary<string, PropertyMetadata>();
        foreach (var property in type.GetProperties(PublicMembers).Where(IsMapped))
        {
            // Indexers are left out because reading them needs an argument. TryAdd keeps the first
            // of two members with one name, as when a property hides an inherited one of another
            // type.
            if (property.Name != IndexerName && property.GetIndexParameters().Length == 0)
                members.TryAdd(property.Name, new PropertyMetadata(property, property.PropertyType));
        }
        foreach (var field in type.GetFields(PublicMembers).Where(IsMapped))
            members.TryAdd(field.Name, new PropertyMetadata(field, field.FieldType));
        // Any key type will do here, so a dictionary from string to int gives int as its element
        // type.
        return new ObjectMetadata(IndexerType(type, _ => true), typeof(IDictionary).IsAssignableFrom(type), members);
    }
}
