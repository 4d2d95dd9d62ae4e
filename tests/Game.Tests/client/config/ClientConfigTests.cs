/*
 * Checks how ClientConfig merges its layers and falls back to defaults. Third-party values beat
 * server values, which beat native ones, whatever order they arrive in, and each property is
 * resolved separately.
 */
namespace Emberwing.Tests;

public sealed class ClientConfigTests
{
    [Fact]
    public void The_strongest_layer_wins_but_not_with_null_or_the_wrong_type()
    {
        var (config, changes) = (new ClientConfig(), 0);
        config.OnChange += () => changes++;

        config.UpdateServerConfig(JObject.Parse("""{"TypeName":"server","QuibAppID":"server"}"""));
        config.UpdateNativeConfig(JObject.Parse("""{"TypeName":"native","SupportScan":true}"""));
        Assert.Equal("server", config.TypeName);

        // Only TypeName is usable here: the null leaves QuibAppID to the server layer, and the
        // array leaves SupportScan to the native one.
        config.UpdateThirdConfig(JObject.Parse("""{"TypeName":"third","QuibAppID":null,"SupportScan":[]}"""));
        config.UpdateServerConfig(null);
        Assert.Equal(("third", "server"), (config.TypeName, config.QuibAppID));
        Assert.True(config.SupportScan && config.SupportShare);
        // Each of the four updates is announced, even the null one.
        Assert.Equal(4, changes);
    }

    [Theory]
    [InlineData("not base 64")]
    [InlineData("AAAAAAAAAAA=")]
    [InlineData("")]
    public void An_unreadable_asset_leaves_the_defaults(string asset)
    {
        using var game = new GameDriver();
        File.WriteAllText(ResManager.FullDownloadDir + "ClientConfig", asset);
        // Makes the resource manager notice the file just written, before Load asks for it.
        ResManager.Ins.ReadDownloadDir();
        Assert.Equal(0, ClientConfig.Load().VersionCode);
    }
}
