namespace Emberwing.Weapons;

/// <summary>A bullet that also reaches enemies whose triggers sit on child objects.</summary>
public class ShapeBullet : Bullet
{
    protected override SceneObject? Touched(Trigger other) => other.Body;
}
