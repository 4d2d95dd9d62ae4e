namespace Emberwing.Engine;

/// <summary>The mouse, which is the player's finger, in this frame.</summary>
public static class Pointer
{
    /// <summary>Where it is, in world units.</summary>
    public static Vector2 Position => Camera.ScreenToWorld(App.Current.Input.Pixel);

    public static bool IsDown => App.Current.Input.IsDown;
    public static bool WentDown => App.Current.Input.WentDown;
    public static bool WentUp => App.Current.Input.WentUp;

    /// <summary>How many fingers are down; a mouse is never more than one.</summary>
    public static int TouchCount => IsDown ? 1 : 0;

    /// <summary>Whether the pointer is over something that catches it.</summary>
    public static bool IsOverInterface => HitTest(Position) is not null;

    /// <summary>The topmost object that would catch a press at a point in the world.</summary>
    public static SceneObject? HitTest(Vector2 point) => App.Current.Pointer.HitTest(point);
}
