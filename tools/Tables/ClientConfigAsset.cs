using Tamber.Security;

namespace Emberwing.Tables;

/// <summary>The client's build values, which the game reads enciphered with the key in content/DESKey.json.</summary>
internal static class ClientConfigAsset
{
    public static GeneratedFile Build()
    {
        var content =
            ContentFolder.Find(Directory.GetCurrentDirectory()) ?? throw new DirectoryNotFoundException("content");
        var key = JsonNode.Parse(content.Read("DESKey.json"))!;
        return new(
            "ClientConfig.txt",
            DESUtil.Encrypt(Values().ToJsonString(), $"{key["key"]}", $"{key["iv"]}") + "\n"
        );
    }

    private static JsonObject Values() =>
        new()
        {
            ["Version"] = "1.0.0",
            // Downloaded patches belong to one version code and are deleted when it changes.
            ["VersionCode"] = 1,
            ["TVMode"] = false,
            ["Log"] = false,
            ["ShowFPS"] = false,
            ["OrbGameAppID"] = "emberwing",
        };
}
