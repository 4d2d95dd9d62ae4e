namespace Emberwing.Foundation;

/// <summary>Keeps the game area of a scene's canvas within two aspect ratios, with bars over the rest of the window.</summary>
public sealed class ScreenFit : Singleton<ScreenFit>
{
    public required ScreenCanvas Canvas;
    public required SceneObject GameArea;
    public required SceneObject LeftEdge;
    public required SceneObject RightEdge;
    public required SceneObject TopEdge;
    public required SceneObject BottomEdge;

    /// <summary>A child of <see cref="GameArea"/> that stays clear of notches and always holds the reference layout.</summary>
    public SceneObject? SafeArea;

    /// <summary>The tallest shape that the game area takes.</summary>
    public Vector2 Tall = new(1125, 2436);

    /// <summary>The widest shape that the game area takes.</summary>
    public Vector2 Wide = new(3, 4);

    /// <summary>Whether the safe area keeps clear of the bottom inset too.</summary>
    public bool BottomMargin = true;

    /// <summary>The window's size in pixels at the last fit; zero before the first.</summary>
    public Vector2 LastSize { get; private set; }

    /// <summary>Gives a <see cref="ScreenCanvas"/> its game area and bars, and returns the safe area, for content.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var gameArea = canvas.AddChild(nameof(GameArea));
        var safeArea = gameArea.AddChild(nameof(SafeArea));
        canvas.Add(
            new ScreenFit
            {
                Canvas = canvas.Require<ScreenCanvas>(),
                GameArea = gameArea,
                SafeArea = safeArea,
                LeftEdge = Edge(nameof(LeftEdge), Anchor.Left, Anchor.Right),
                RightEdge = Edge(nameof(RightEdge), Anchor.Right, Anchor.Left),
                TopEdge = Edge(nameof(TopEdge), Anchor.Top, Anchor.Bottom),
                BottomEdge = Edge(nameof(BottomEdge), Anchor.Bottom, Anchor.Top),
            }
        );
        return safeArea;

        SceneObject Edge(string name, Anchor side, Anchor inner)
        {
            var edge = canvas.AddChild(name).Dock(side).Holding(Bulkhead(inner));
            (edge.SortOrder, edge.CatchesPointer) = (Layers.ScreenEdges, true);
            return edge.Hidden();
        }
    }

    // At once, since the screens below are opened, and measure themselves, while the scene is still being created.
    protected override void OnCreate()
    {
        base.OnCreate();
        FitIfResized();
    }

    protected override void OnFrame() => FitIfResized();

    /// <summary>What a bar shows: plating whose lit rail runs along the game area.</summary>
    private static SceneObject Bulkhead(Anchor inner)
    {
        var plating = Kit.Plate("bulkhead", 1200, 2400);
        var turn =
            inner == Anchor.Right ? 0
            : inner == Anchor.Top ? 90
            : inner == Anchor.Left ? 180
            : 270;
        var hinge = new SceneObject("Hinge").Dock(inner).Turned(turn).Holding(plating.At(-600, 0));
        return Kit.Solid(Color.Hex(0x02040C)).Stretched().Holding(hinge);
    }

    private static float Rate(Vector2 size) => size.Y / size.X;

    private static void ShowBars(SceneObject first, SceneObject second, Vector2 size)
    {
        foreach (var bar in (ReadOnlySpan<SceneObject>)[first, second])
        {
            bar.Size = size;
            bar.SetActive(size is { X: > 0, Y: > 0 });
        }
    }

    private void FitIfResized()
    {
        var screen = App.Current.ScreenSize;
        if (screen == LastSize)
            return;
        LastSize = screen;
        if (Rate(Tall) < Rate(Wide))
        {
            Log.Error("ScreenFit: Tall rate < Wide rate!");
            return;
        }
        Log.Info($"ScreenFit: {screen.X} x {screen.Y}");

        var reference = Canvas.ReferenceSize;
        var canvas = Camera.CanvasSize;
        GameArea.Size = Vector2.Min(canvas, new(reference.Y / Rate(Wide), reference.X * Rate(Tall)));
        var bar = (canvas - GameArea.Size) / 2;
        ShowBars(LeftEdge, RightEdge, canvas with { X = MathF.Ceiling(bar.X) });
        ShowBars(TopEdge, BottomEdge, canvas with { Y = MathF.Ceiling(bar.Y) });
        if (SafeArea is not null)
            FitSafeArea(SafeArea, SafeRect(screen, canvas.X / screen.X), reference);
    }

    private Rect SafeRect(Vector2 screen, float unitsPerPixel)
    {
        var insets = App.Current.Device.UnsafeEdges;
        var pixels = Rect.Between(Vector2.Zero, screen).Shrink(insets);
        Log.Info($"SafeArea: (x:{pixels.X}, y:{pixels.Y}, width:{pixels.Width}, height:{pixels.Height})");

        var centred = Rect.Around(Vector2.Zero, screen).Shrink(BottomMargin ? insets : insets with { Bottom = 0 });
        return centred.Transform(Matrix3x2.CreateScale(unitsPerPixel)).Intersect(GameArea.LocalRect);
    }

    private static void FitSafeArea(SceneObject panel, Rect safe, Vector2 reference)
    {
        var scale = Math.Min(1, Math.Min(safe.Width / reference.X, safe.Height / reference.Y));
        panel.Scaled(scale).Size = scale > 0 ? safe.Size / scale : reference;
        panel.LocalPosition = safe.Center;
    }
}
