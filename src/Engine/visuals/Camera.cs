namespace Emberwing.Engine;

/// <summary>What the window shows of the world.</summary>
public static class Camera
{
    public const float CanvasUnitsPerWorldUnit = 192;

    /// <summary>The canvas that every window shows whole; a window of another shape shows more.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    // Beyond this the window shows bars, so its shape cannot change a fight by much.
    private static readonly Vector2 LargestField = new Vector2(1440, 2340) / CanvasUnitsPerWorldUnit;

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 CanvasSize
    {
        get
        {
            var screen = App.Current.ScreenSize;
            var unitsPerPixel = ReferenceSize / screen;
            return screen * Math.Max(unitsPerPixel.X, unitsPerPixel.Y);
        }
    }

    /// <summary>The whole window in world units.</summary>
    public static Rect View => Rect.Around(Vector2.Zero, CanvasSize / CanvasUnitsPerWorldUnit);

    /// <summary>The part of the view in which objects count as visible.</summary>
    public static Rect Field => Rect.Around(Vector2.Zero, Vector2.Min(View.Size, LargestField));

    /// <summary>How far the camera stands from the origin. It moves the field, not the interface.</summary>
    public static Vector2 Offset
    {
        get => App.Current.World.CameraOffset;
        set => App.Current.World.CameraOffset = value;
    }

    /// <summary>Shakes the field by up to <paramref name="strength"/> world units, fading out.</summary>
    public static Tween Shake(float duration, float strength, bool realTime = true)
    {
        var shake = Tween
            .Number(App.Current.World.SceneRoot, 1, 0, duration, left => Offset = Rng.InCircle(strength * left))
            .Ease(Ease.Linear);
        return realTime ? shake.RealTime() : shake;
    }

    /// <summary>From window pixels, counted from the top-left corner, to world units.</summary>
    public static Vector2 ScreenToWorld(Vector2 pixel) =>
        (pixel / App.Current.ScreenSize - new Vector2(0.5f)) * View.Size * new Vector2(1, -1);

    public static Vector2 WorldToScreen(Vector2 point) =>
        (point / View.Size * new Vector2(1, -1) + new Vector2(0.5f)) * App.Current.ScreenSize;
}
