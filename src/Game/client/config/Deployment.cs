namespace Emberwing.Shell;

/// <summary>Where this installation's services are and what its host offers: content/Deployment.json.</summary>
public sealed class Deployment(JObject document)
{
    private const string FileName = "Deployment.json";

    private static readonly AppLocal<Deployment> current = new(Load);

    public static Deployment Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public ServiceAddress GameCenter { get; } = new(document.Get("Services.GameCenter").OptString());
    public ServiceAddress Account { get; } = new(document.Get("Services.Account").OptString());
    public ServiceAddress AccountPages { get; } = new(document.Get("Services.AccountPages").OptString());
    public ServiceAddress OwnAdverts { get; } = new(document.Get("Services.OwnAdverts").OptString());

    /// <summary>Where patches lie when an update reply does not say: {0} is the file name and {1} its version.</summary>
    public string PatchUrl { get; } = document.Get("Services.Patches").OptString();

    public string Channel { get; } = document.Get("Host.Channel").OptString();
    public string PackageType { get; } = document.Get("Host.PackageType").OptString();

    /// <summary>The switches with which the desktop host answers the game's first call.</summary>
    public JObject HostConfig { get; } = document.Get("Host.Config").OptObject();

    // Straight from the content folder: a downloaded patch must not be able to redirect the services.
    private static Deployment Load()
    {
        var file = Path.Combine(App.Current.Assets.ContentFolder, FileName);
        var document = File.Exists(file) ? JObject.OptParse(File.ReadAllText(file), null) : null;
        if (document is null)
            Log.Warning($"{FileName} is missing or unreadable; the online services stay off.");
        return new Deployment(document ?? []);
    }
}
