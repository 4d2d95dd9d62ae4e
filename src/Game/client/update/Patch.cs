namespace Tamber.Update;

/// <summary>One downloadable file. An empty <paramref name="MD5"/> withdraws it.</summary>
public sealed record Patch(int Version, float Size, string MD5) : IToJson
{
    public bool NeedDelete => MD5.Length == 0;

    /// <exception cref="JsonException">A field is missing or of the wrong kind, or the size is not a size.</exception>
    public static Patch FromJson(JToken json)
    {
        // A number too large for a float reads as infinity, which has no JSON form to write the index with.
        var size = json["Size"].OptFloat(0);
        if (!float.IsFinite(size) || size < 0)
            throw new JsonException($"A patch's size of {json["Size"]} is not a size");
        return new(json["Version"].AsInt(), size, json["MD5"].AsString());
    }

    public JObject ToJson() =>
        new()
        {
            ["Version"] = Version,
            ["Size"] = Size,
            ["MD5"] = MD5,
        };
}
