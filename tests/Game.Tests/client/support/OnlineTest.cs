using System.Text;
using Tamber.Http;

namespace Emberwing.Tests;

/// <summary>
/// A game whose services are the loopback server. No frame begins before the server has dealt with the running
/// requests, so a busy machine cannot turn an answer into a time-out.
/// </summary>
public abstract class OnlineTest : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private GameDriver? game;

    /// <summary>Every way in which a service can fail, for a theory; see <see cref="Break"/>.</summary>
    public static TheoryData<string> Faults =>
        [
            "refused",
            "time-out",
            "status 500",
            "over the limit",
            "",
            "<html>{",
            "[1]",
            """{"code":{},"msg":[],"data":7,"P":"x"}""",
        ];

    /// <summary>More than any service's answer may be; sent without a length, so that only counting finds out.</summary>
    private static ServerReply OverTheLimit =>
        new(200, Encoding.UTF8.GetBytes("{\"P\":\"" + new string('x', 4 * 1024 * 1024) + "\"}")) { Announced = -1 };

    private protected LoopbackServer Server { get; } = new();
    private protected RecordingHost Host { get; } = new();
    protected GameDriver Game => game ?? throw new InvalidOperationException("Start the game first.");

    private string? ServiceUrl { get; set; }

    public void Dispose()
    {
        Server.Dispose();
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsTransportFault(string fault) =>
        fault is "refused" or "time-out" or "status 500" or "over the limit";

    protected static string? ReadQRCode(Image image)
    {
        const int Side = 400;
        var pixels = Pixels.Of(image.Sprite!, Side, Side);
        var grey = pixels.Data.Select(pixel => (byte)pixel).ToArray();
        var source = new ZXing.RGBLuminanceSource(grey, Side, Side, ZXing.RGBLuminanceSource.BitmapFormat.Gray8);
        var reader = new ZXing.BarcodeReaderGeneric { Options = { PureBarcode = true } };
        return reader.Decode(source)?.Text;
    }

    protected static void RealWait(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    /// <summary>Makes a path fail in one of the <see cref="Faults"/>; before <see cref="Start"/>.</summary>
    protected void Break(string path, string fault)
    {
        ServiceUrl = fault == "refused" ? LoopbackServer.RefusingUrl : null;
        Server.On(
            path,
            fault switch
            {
                "time-out" => ServerReply.Never,
                "status 500" => ServerReply.Broken,
                "over the limit" => OverTheLimit,
                _ => fault,
            }
        );
    }

    /// <summary>Starts the game with addresses for the services named, separated by blanks.</summary>
    protected void Start(
        string services,
        string hostConfig = "{}",
        bool tv = false,
        Action? prepare = null,
        LanguageEnum language = LanguageEnum.en
    )
    {
        var addresses = new JObject();
        foreach (var service in services.Split(' '))
            addresses[service] = ServiceUrl ?? Server.Url;
        var host = new JObject { ["PackageType"] = "boxed", ["Config"] = JObject.Parse(hostConfig) };
        var deployment = new Deployment(new JObject { ["Services"] = addresses, ["Host"] = host });

        game = new GameDriver(
            new DriverOptions
            {
                Language = language,
                Configure = options => options with { Host = Host },
                Prepare = () =>
                {
                    Deployment.Current = deployment;
                    PlantClientConfig(tv);
                    prepare?.Invoke();
                },
            }
        );
        game.Stepping += () =>
        {
            Deployment.Current = deployment;
            RealWait(() => HttpManager.Pending.All(request => request.IsDone || Server.IsIgnoring(request.Url)));
        };
        Game.Step(2);
    }

    /// <summary>Steps until every request, and every request made in answer to one, is over.</summary>
    protected void Settle() => Game.WaitUntil(() => !HttpManager.Pending.Any(), HttpManager.DEFAUT_TIMEOUT + 1);

    protected bool HasLogged(string text) => Game.Logged.Exists(entry => entry.Message.Contains(text));

    private static void PlantClientConfig(bool tv)
    {
        var config = new JObject
        {
            ["Version"] = "1.2",
            ["VersionCode"] = 12,
            ["TVMode"] = tv,
            ["Log"] = true,
            ["OrbGameAppID"] = "app&1",
        };
        Directory.CreateDirectory(ResManager.FullDownloadDir);
        File.WriteAllText(ResManager.FullDownloadDir + "ClientConfig", DESUtil.DefaultEncrypt(config.ToString()));
        ResManager.Ins.ReadDownloadDir();
    }
}
