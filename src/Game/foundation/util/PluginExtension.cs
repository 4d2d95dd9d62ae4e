namespace Emberwing.Foundation;

/// <summary>Aiming in the battle's plane.</summary>
public static class PluginExtension
{
    /// <summary>Points the object's up axis at a place in the world, then turns it by <paramref name="angle"/>.</summary>
    public static void LookAt2D(this SceneObject self, Vector2 target, float angle = 0)
    {
        var way = target - self.Position;
        self.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) + angle - 90;
    }

    public static void LookAt2D(this SceneObject self, SceneObject target, float angle = 0) =>
        self.LookAt2D(target.Position, angle);
}
