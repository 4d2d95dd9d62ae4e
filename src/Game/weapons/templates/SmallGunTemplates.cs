namespace Emberwing.Weapons;

/// <summary>The guns that belong to no loadout: the pilot's side gun and the ring burst.</summary>
internal static class SmallGunTemplates
{
    private static readonly Template SideShot = new(
        "side-gun",
        () => PlayerShots.Straight("Shots/Player/side-gun", speed: 12, radius: 0.12f)
    );

    private static readonly Template[] RingShots = new ShotSeries("wing-4", Speed: 8).Templates();

    [Template("DriverHorShoot")]
    private static SceneObject SideGun() => new SceneObject().With(new DriverHorShoot { usingbullet = SideShot });

    [Template("Weapons/FireSingleCircle")]
    private static SceneObject RingBurst() => new SceneObject().With(new FireSingleCircle { baseBullets = RingShots });
}
