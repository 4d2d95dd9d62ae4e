namespace Emberwing.Weapons;

/// <summary>A player's bullet: it hits the first enemy that it touches, and ends.</summary>
public class Bullet : BaseBullet
{
    /// <summary>The object that answers for a touched trigger.</summary>
    protected virtual SceneObject? Touched(Trigger other) => other.Owner;

    protected override void OnTriggerEnter(Trigger other)
    {
        if (!Owner.IsActive || EnemyOn(Touched(other)) is not { } enemy)
            return;
        enemy.Hit(this);
        DestroySelf();
    }
}
