namespace Emberwing.Tests;

public sealed class PictureTests
{
    /// <summary>The most cover that a pixel on a picture's edge may have; a glow's last trace is not a cut.</summary>
    private const float FaintCover = 0.12f;
    private const float SeamContrast = 0.02f;

    /// <summary>Small pictures are enlarged to this, or a narrow margin would fall within one pixel.</summary>
    private const float LeastSide = 256;

    /// <summary>Pictures that are stretched, tiled or joined to another, and so reach their edges on purpose.</summary>
    private static readonly string[] FullBleed = ["Maps/", "Effects/flame", "Effects/top-shade", "Effects/vignette", "Effects/warning-band", "Shots/Enemy/beam.svg", "Skills/arc", "Ui/backdrop", "Ui/bulkhead", "Ui/divider"];

    [Fact]
    public void No_picture_is_empty_or_cut_off_and_no_map_has_a_seam()
    {
        var files = Directory.GetFiles(Repository.Content, "*.svg", SearchOption.AllDirectories);

        var faults = files.AsParallel().Select(FaultOf).OfType<string>().Order().ToList();

        Assert.NotEmpty(files);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static string? FaultOf(string file)
    {
        var path = Path.GetRelativePath(Repository.Content, file).Replace('\\', '/');
        var sprite = Sprite.FromFile(path, file);
        var size = sprite.Size * Math.Max(0.5f, LeastSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        var pixels = Pixels.Of(sprite, (int)size.X, (int)size.Y);
        var (top, bottom) = (Row(pixels, 0), Row(pixels, pixels.Height - 1));
        Color[] rim = [.. top, .. bottom, .. Column(pixels, 0), .. Column(pixels, pixels.Width - 1)];

        if (pixels.Data.All(pixel => pixel == 0))
            return $"{path} is empty";
        if (path.StartsWith("Maps/", StringComparison.Ordinal) && top.Zip(bottom, Contrast).Average() > SeamContrast)
            return $"{path} has a seam";
        if (sprite.Border == default && !FullBleed.Any(path.StartsWith) && rim.Any(pixel => pixel.A > FaintCover))
            return $"{path} is cut off at its edge";
        return null;
    }

    private static Color[] Row(Pixels pixels, int y) => [.. Enumerable.Range(0, pixels.Width).Select(x => pixels[x, y])];

    private static Color[] Column(Pixels pixels, int x) =>
        [.. Enumerable.Range(0, pixels.Height).Select(y => pixels[x, y])];

    private static float Contrast(Color a, Color b) =>
        (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A)) / 4;
}
