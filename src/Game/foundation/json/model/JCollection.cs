using System.Collections;

namespace Tamber.Data.Json;

/// <summary>An object or an array; enumerates its child nodes in order.</summary>
public abstract class JCollection(JType type) : JToken(type), IEnumerable<JToken>
{
    public abstract IEnumerator<JToken> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override JToken Get(string path)
    {
        JToken node = this;
        foreach (var segment in path.Split('.'))
        {
            if (node is not JCollection)
                return new JNone(segment);
            node = node[segment];
        }
        return node;
    }

    /// <summary>The compact JSON text.</summary>
    public override string ToString() => ToText(pretty: false);

    /// <summary>Merges collections of one kind in place; for anything else the result is a copy of the newcomer.</summary>
    private protected static JToken Merged(JToken existing, JToken incoming, int depth) =>
        (existing, incoming) switch
        {
            (JObject target, JObject source) => target.Merge(source, depth),
            (JArray target, JArray source) => target.Merge(source, depth),
            _ => incoming.Copy(depth),
        };
}
