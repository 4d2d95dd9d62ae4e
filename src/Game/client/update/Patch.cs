namespace Tamber.Update;

/// <summary>One downloadable file. An empty <paramref name="MD5"/> withdraws it.</summary>
public sealed record Patch(int Version, float Size, string MD5) : IToJson
{
    public bool NeedDelete => MD5.Length == 0;

    public static Patch FromJson(JToken json) =>
        new(json["Version"].AsInt(), json["Size"].OptFloat(0), json["MD5"].AsString());

    public JObject ToJson() =>
        new()
        {
            ["Version"] = Version,
            ["Size"] = Size,
            ["MD5"] = MD5,
        };
}
