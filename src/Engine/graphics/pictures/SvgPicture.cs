using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Emberwing.Engine;

/// <summary>A vector picture, parsed anew whenever it is painted so that it takes no memory in between.</summary>
internal sealed class SvgPicture : Picture
{
    private static readonly XmlReaderSettings RootOnly = new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        CloseInput = true,
    };

    private readonly Func<Stream> open;
    private readonly float density;

    static SvgPicture()
    {
        // A downloaded picture must not reach into the disk or the network.
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
    }

    public SvgPicture(Func<Stream> open)
    {
        this.open = open;
        using var root = XmlReader.Create(open(), RootOnly);
        root.MoveToContent();
        Size = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => Vector2.Zero,
        };
        if (root.LocalName != "svg" || Size is not { X: > 0, Y: > 0 })
            throw new InvalidDataException("The picture is not an SVG with a size.");

        if (Numbers(root, "data-slice") is [var left, var top, var right, var bottom])
            Border = new Insets(left, top, right, bottom);
        density = Numbers(root, "data-density") is [> 0 and var share] ? share : 1;
    }

    /// <summary>Whether it was marked as needing fewer pixels than the screen has.</summary>
    public bool IsSoft => density < 1;

    /// <summary>Checks the whole document, since it comes from outside.</summary>
    public static Picture? TryRead(byte[] bytes)
    {
        try
        {
            var picture = new SvgPicture(() => new MemoryStream(bytes));
            Pixels.Paint(1, 1, picture.Paint, PixelPool.None);
            return picture;
        }
        catch (Exception)
        {
            // The parser has no exception type of its own.
            return null;
        }
    }

    public override float Resolution(float windowDensity) => windowDensity * density;

    public override void Paint(SKCanvas canvas)
    {
        using var stream = open();
        using var svg = new SKSvg();
        var drawing = svg.Load(stream) ?? throw new InvalidDataException("The SVG draws nothing.");
        canvas.DrawPicture(drawing);
    }

    /// <summary>The numbers in an attribute; none if it is absent or holds anything else.</summary>
    private static float[] Numbers(XmlReader element, string attribute)
    {
        var words = (element.GetAttribute(attribute) ?? "").Split(
            [" ", ",", "px"],
            StringSplitOptions.RemoveEmptyEntries
        );
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]) || !float.IsFinite(numbers[i]))
                return [];
        }
        return numbers;
    }
}
