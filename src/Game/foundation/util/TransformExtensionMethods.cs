namespace Emberwing.Foundation;

/// <summary>Changes to one coordinate of an object.</summary>
public static class TransformExtensionMethods
{
    public static void SetLocalPositionY(this SceneObject self, float y) =>
        self.LocalPosition = self.LocalPosition with { Y = y };
}
