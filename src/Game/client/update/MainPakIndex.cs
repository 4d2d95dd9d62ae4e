namespace Tamber.Update;

/// <summary>A newer full package and the page where it is had.</summary>
public sealed record MainPakIndex(
    int Version = MainPakIndex.DefaultVersion,
    string URL = "",
    string Info = "默认整包更新公告"
)
{
    private const int DefaultVersion = 10000;

    public static MainPakIndex FromJson(JObject json) =>
        new(json["Version"].OptInt(DefaultVersion), json["URL"].OptString(), json["Info"].OptString());
}
