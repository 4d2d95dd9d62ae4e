/*
 * Builds the table of second weapons that is registered under WeaponAssets.SecondWeapons. Each row
 * turns a ShotSeries into bullet templates and pairs them with a factory that makes the weapon and
 * its two pods. Series with speed 0 get no Move component, so their bullet kind has to do the
 * moving.
 */
namespace Emberwing.Weapons;

/// <summary>The eight second weapons: their pods and their shots.</summary>
internal static class SecondWeaponTemplates
{
    /// <summary>
    /// The number in the pod picture of SecondWeapon3001; the other pictures count up from it.
    /// </summary>
    private const int FirstItemId = 4001;
    private const float PodScale = 0.3f;

    private static readonly WeaponList[] Rows =
    [
        Row<SecondWeapon_1>(
            WeaponType.SecondWeapon3001,
            new("second-1", Speed: 10)
            {
                Kind = _ => new SecondBullet_1(),
                ExtraRadius = 0.06f,
                Spin = 900,
            }
        ),
        Row<SecondWeapon_2_Trace>(
            WeaponType.SecondWeapon3002,
            new("second-2", Speed: 0) { Kind = _ => new TraceBullet() }
        ),
        Row<SecondWeapon_3>(
            WeaponType.SecondWeapon3003,
            new("second-3", Speed: 0) { Kind = _ => new SecondBullet_3() }
        ),
        Row<SecondWeapon_4>(
            WeaponType.SecondWeapon3004,
            new("second-4", Speed: 9) { Kind = _ => new SecondBullet_4() }
        ),
        Row<SecondWeapon_5>(WeaponType.SecondWeapon3005, new("second-5", Speed: 12)),
        Row<SecondWeapon_6>(WeaponType.SecondWeapon3006, new("second-6", Speed: 10) { Kind = Comet }),
        Row<SecondWeapon_7>(
            WeaponType.SecondWeapon3007,
            new("second-7", Speed: 8) { Kind = _ => new SecondBullet_1(), Alpha = 0.85f }
        ),
        Row<SecondWeapon_8>(WeaponType.SecondWeapon3008, new("second-8", Speed: 15)),
    ];

    [Template(WeaponAssets.SecondWeapons)]
    private static SceneObject Table() => new SceneObject().With(new WeaponAssets { allWeaponList = Rows });

    private static WeaponList Row<TWeapon>(WeaponType type, ShotSeries shots)
        where TWeapon : SecondWeapon, new()
    {
        var bullets = shots.Templates();
        // The distance from the first enum member picks the picture: a type 3 above
        // SecondWeapon3001 gets 4004. The enum's values must therefore keep the same order and
        // spacing as the pictures.
        var picture = $"Ships/Pods/{FirstItemId + (type - WeaponType.SecondWeapon3001)}";
        return new(type, new(typeof(TWeapon).Name, Build));

        // Runs each time the template builds a weapon, so pods are made afresh while the bullet
        // templates are shared.
        SceneObject Build() =>
            new SceneObject().With(new TWeapon { baseBullets = bullets }).Holding(Pod(picture, -1), Pod(picture, 1));
    }

    /// <summary>
    /// The side is -1 for left and 1 for right; it mirrors x only, so both pods sit at the same
    /// height.
    /// </summary>
    private static SceneObject Pod(string picture, int side) =>
        new SceneObject("Pod")
            .At(side * SecondWeapon.Pod.X, SecondWeapon.Pod.Y)
            .Scaled(PodScale)
            .With(new SpriteView(Art.Get(picture)));

    /// <summary>
    /// Called by ShotSeries while it builds a shot, before the bullet component is added. The trail
    /// goes on the shot itself, and the bullet keeps a reference to it in trails.
    /// </summary>
    private static SecondBullet_6 Comet(SceneObject shot)
    {
        var trail = new Trail
        {
            Duration = 0.16f,
            Width = 0.1f,
            Color = Color.Hex(0x6AB8FF, 0.55f),
            Additive = true,
        };
        return new() { trails = [shot.Add(trail)] };
    }
}
