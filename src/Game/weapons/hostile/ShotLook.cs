namespace Emberwing.Weapons;

/// <summary>The picture and hit circle of a hostile bullet. The radius is in the picture's units.</summary>
public sealed record ShotLook(string Picture, float Radius, bool IsPointed = false, float Spin = 0)
{
    public static readonly ShotLook Orb = new("Shots/Enemy/orb", 16);
    public static readonly ShotLook SmallOrb = new("Shots/Enemy/orb-small", 11);
    public static readonly ShotLook MagentaOrb = new("Shots/Enemy/orb-magenta", 19);
    public static readonly ShotLook BigOrb = new("Shots/Enemy/orb-big", 38);
    public static readonly ShotLook Hoop = new("Shots/Enemy/hoop", 17);
    public static readonly ShotLook Star = new("Shots/Enemy/star", 17, Spin: 420);
    public static readonly ShotLook Needle = new("Shots/Enemy/needle", 9, IsPointed: true);
    public static readonly ShotLook Dart = new("Shots/Enemy/dart", 13, IsPointed: true);
    public static readonly ShotLook Diamond = new("Shots/Enemy/diamond", 13, IsPointed: true);
    public static readonly ShotLook Petal = new("Shots/Enemy/petal", 13, IsPointed: true);
    public static readonly ShotLook Crescent = new("Shots/Enemy/crescent", 16, IsPointed: true);
    public static readonly ShotLook Chevron = new("Shots/Enemy/chevron", 13, IsPointed: true);
    public static readonly ShotLook Comet = new("Shots/Enemy/comet", 15, IsPointed: true);
    public static readonly ShotLook Missile = new("Shots/Enemy/missile", 15, IsPointed: true);

    /// <summary>Builds a bullet's object around its component.</summary>
    public SceneObject Build<T>(T shot)
        where T : Component, IHostileShot
    {
        var root = new SceneObject { SortOrder = Layers.EnemyShots }.With(
            shot,
            Trigger.Circle(TriggerLayers.EnemyShot, Radius / Camera.CanvasUnitsPerWorldUnit)
        );

        // Turning the root would turn the path, so only a picture that turns costs an object of its own.
        var picture = IsPointed || Spin != 0 ? root.AddChild("Picture") : root;
        picture.Add(new SpriteView(Art.Get(Picture)));
        if (IsPointed)
            picture.Add(new FacesFlight(shot));
        if (Spin != 0)
            picture.Add(Rotate.Spin(Spin));
        return root;
    }
}
