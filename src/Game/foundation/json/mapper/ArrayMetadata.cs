/*
 * Works out, and caches per type, what a JSON array's items become: an array's own element type,
 * else the type behind an int-keyed indexer, so a list of int gives int.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Tamber.Data.Json;

/// <summary>Whether and how a type can be filled from a JSON array.</summary>
internal readonly record struct ArrayMetadata(Type ElementType, bool IsArray, bool IsList)
{
    private static readonly ConcurrentDictionary<Type, ArrayMetadata> cache = new();

    public static ArrayMetadata Of(Type type) => cache.GetOrAdd(type, Describe);

    private static ArrayMetadata Describe(Type type) =>
        new(
            type.GetElementType() ?? ObjectMetadata.IndexerType(type, key => key == typeof(int)),
            type.IsArray,
            typeof(IList).IsAssignableFrom(type)
        );
}
