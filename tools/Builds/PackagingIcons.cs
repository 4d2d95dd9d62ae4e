using Emberwing.Engine;

namespace Emberwing.Builds;

/// <summary>The game's icon in each system's own file, drawn from the picture that the window shows.</summary>
internal static class PackagingIcons
{
    public static readonly string Folder = Path.Combine("src", "Desktop", "packaging");
    private static readonly string Picture = Path.Combine("content", "Icons", "app.svg");

    private static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, WindowsIcons.MaxSide];

    // The Finder picks among these by size and screen density; the second of each pair is for twice the density.
    private static readonly (string Type, int Side)[] AppleEntries =
    [
        ("icp4", 16),
        ("ic11", 32),
        ("icp5", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
    ];

    private const int LinuxSide = 256;

    /// <summary>The files whose committed bytes differ from those drawn now, or that are missing.</summary>
    public static List<(string Path, byte[] Bytes)> Stale() =>
        [
            .. Render()
                .Select(file => (Path: Path.Combine(Folder, file.Key), Bytes: file.Value))
                .Where(file =>
                    !File.Exists(file.Path) || !File.ReadAllBytes(file.Path).AsSpan().SequenceEqual(file.Bytes)
                ),
        ];

    /// <summary>Each file's name in <see cref="Folder"/> and its bytes.</summary>
    private static Dictionary<string, byte[]> Render()
    {
        var sprite = Sprite.FromFile("app", Picture);
        var drawn = new Dictionary<int, byte[]>();
        byte[] Png(int side) =>
            drawn.TryGetValue(side, out var png) ? png : drawn[side] = Pixels.Of(sprite, side, side).ToPng();

        return new()
        {
            ["Emberwing.ico"] = WindowsIcons.Write([.. WindowsSides.Select(side => (side, Png(side)))]),
            ["Emberwing.icns"] = AppleIcons.Write(AppleEntries.Select(entry => (entry.Type, Png(entry.Side)))),
            ["emberwing.png"] = Png(LinuxSide),
        };
    }
}
