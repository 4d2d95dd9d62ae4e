namespace Emberwing.Weapons;

/// <summary>Builds the objects of the player's bullets and beams.</summary>
public static class PlayerShots
{
    /// <summary>Whether shots are being fired over a page of the menus rather than in a battle.</summary>
    public static bool InPreview => Scenes.ActiveName == "Main";

    public static int SortOrder => InPreview ? Layers.OverPage : Layers.PlayerShots;

    /// <summary>A plain pooled bullet that flies along its own up axis.</summary>
    public static SceneObject Straight(string picture, float speed, float radius) =>
        Pooled(new SceneObject("Picture").With(new SpriteView(Art.Get(picture))), radius)
            .With(new Bullet { DeSpwanByTime = true }, new Move { speed = new(0, speed) });

    /// <summary>A bullet's root with its trigger and picture, still without a kind or a motion.</summary>
    internal static SceneObject Pooled(SceneObject picture, float radius) =>
        Pooled(picture, Trigger.Circle(TriggerLayers.PlayerShot, radius));

    /// <summary>The same with a trigger of another shape.</summary>
    internal static SceneObject Pooled(SceneObject picture, Trigger trigger) =>
        new SceneObject { SortOrder = SortOrder }
            .With(trigger)
            .Holding(picture);
}
