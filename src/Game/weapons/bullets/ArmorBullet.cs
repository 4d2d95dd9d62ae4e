namespace _Scripts.PlayScene.Weapons.Armor;

/// <summary>A part of an armour that hits each enemy entering it with the plane's power.</summary>
public sealed class ArmorBullet : BaseBullet
{
    public ArmorBullet() => DontNeedDeSpawn = true;

    protected override void OnCreate()
    {
        if (Player.Current is { } plane)
            Power = plane.Power;
    }

    protected override void OnTriggerEnter(Trigger other) => EnemyOn(other.Owner)?.Hit(this);
}
