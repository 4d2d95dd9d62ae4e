/*
 * Keeps nodes in a list, with null replaced by a JNull on the way in, and offers them by index, by
 * numeric text key and through parsing, conversion and merging. Bulk input goes through AddRange,
 * which turns each element into a node. Merge and Copy work down the tree together: Copy merges
 * into an empty array, and Merge copies whatever it adds.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tamber.Data.Json;

/// <summary>Nodes by position. A null reference is stored as a <see cref="JNull"/>.</summary>
public sealed class JArray() : JCollection(JType.Array), IList<JToken>
{
    private readonly List<JToken> items = [];

    public JArray(IEnumerable? list)
        : this() => AddRange(list);

    public override int Count => items.Count;
    public bool IsReadOnly => false;
    public JToken? First => items.FirstOrDefault();
    public JToken? Last => items.LastOrDefault();

    [AllowNull]
    public override JToken this[int index]
    {
        // Only existing positions can be read or set; an index equal to Count throws, so growing
        // takes Add, AddRange, Insert or Merge.
        get => items[InRange(index)];
        set => items[InRange(index)] = value ?? new JNull();
    }

    [AllowNull]
    public override JToken this[string key]
    {
        // A key such as "2" means position 2, which lets a dotted path pass through arrays; a key
        // that is no integer throws.
        get => this[IndexFrom(key, "Get[string]")];
        set => this[IndexFrom(key, "Set[string]")] = value;
    }

    public static explicit operator JArray?(string json) => Parse(json);

    /// <summary>The array in the text; null when it holds an object or nothing.</summary>
    public static new JArray? Parse(string json) => JToken.Parse(json) as JArray;

    /// <summary>The array in the text, or else an empty one.</summary>
    public static JArray OptParse(string? json) => OptParse(json, null) ?? new JArray();

    /// <summary>
    /// Falls back to def also when the text holds an object instead of an array.
    /// </summary>
    [return: NotNullIfNotNull(nameof(def))]
    public static JArray? OptParse(string? json, JArray? def) => JToken.OptParse(json, null) as JArray ?? def;

    public static JArray From<T>(IEnumerable<T> list)
        where T : IToJson => From(list, record => record.ToJson());

    public static JArray From<T>(IEnumerable<T> list, Func<T, JToken?> func) => new(list.Select(func));

    public void Add(JToken? item) => items.Add(item ?? new JNull());

    /// <summary>Appends each element as <see cref="JToken.Create"/> converts it.</summary>
    public void AddRange(IEnumerable? list)
    {
        // Converted first, so that an array can be appended to itself.
        if (list is not null)
            items.AddRange(list.Cast<object?>().Select(Create).ToList());
    }

    public void Insert(int index, JToken? item) => items.Insert(index, item ?? new JNull());

    public void RemoveAt(int index) => items.RemoveAt(index);

    public bool Remove(JToken item) => items.Remove(item);

    public int IndexOf(JToken item) => items.IndexOf(item);

    public bool Contains(JToken item) => items.Contains(item);

    public void Clear() => items.Clear();

    public void CopyTo(JToken[] array, int arrayIndex) => items.CopyTo(array, arrayIndex);

    /// <summary>
    /// Without a function the result still has Count elements, each the default of T.
    /// </summary>
    public T[] ToArray<T>(Func<JToken, T>? func) => func is null ? new T[Count] : [.. items.Select(func)];

    public List<T> ToList<T>(Func<JToken, T> func) => [.. items.Select(func)];

    /// <summary>Deep-merges copies of the other array's items into this one, position by position, and returns it.</summary>
    public JArray Merge(JArray other) => Merge(other, depth: 0);

    public override IEnumerator<JToken> GetEnumerator() => items.GetEnumerator();

    public override void Write(JsonWriter writer)
    {
        writer.WriteArrayStart();
        foreach (var item in items)
            item.Write(writer);
        writer.WriteArrayEnd();
    }

    internal JArray Merge(JArray other, int depth)
    {
        if (ReferenceEquals(this, other))
            return this;
        // Throws past the nesting limit, which also ends the descent into a cyclic tree.
        depth = JsonDepth.Enter(depth);
        // Merging [9] into [1, 2, 3] gives [9, 2, 3], as positions past the other's end stay;
        // merging [7, 8] into [1] gives [7, 8].
        for (var i = 0; i < other.Count; i++)
        {
            if (i < Count)
                items[i] = Merged(items[i], other[i], depth);
            else
                items.Add(other[i].Copy(depth));
        }
        return this;
    }

    /// <summary>
    /// In an empty array each position takes the adding branch, so the items are copied one level
    /// deeper.
    /// </summary>
    internal override JToken Copy(int depth) => new JArray().Merge(this, depth);

    private int InRange(int index) =>
        index >= 0 && index < Count ? index : throw new JIndexOutOfRangeException(this, index);

    /// <summary>
    /// A signed key such as "-1" parses here and is then refused by InRange.
    /// </summary>
    private int IndexFrom(string key, string operation) =>
        int.TryParse(key, CultureInfo.InvariantCulture, out var index) ? index : throw WrongKind(operation);
}
