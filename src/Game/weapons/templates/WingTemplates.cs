/*
 * Builds the table of wingmen that is registered under WeaponAssets.Wings. Each row turns a
 * ShotSeries into bullet templates shared by the wingmen built from it, and its factory adds the
 * wing component, an engine flame and the hull picture.
 */
namespace Emberwing.Weapons;

/// <summary>The eight wingmen and their shots.</summary>
internal static class WingTemplates
{
    /// <summary>
    /// The number in the hull picture of Wing4001; the others count up from it.
    /// </summary>
    private const int FirstItemId = 5001;
    private const float HullScale = 0.5f;
    private const float FlameWidth = 0.06f;

    private static readonly Color FlameColor = Color.Hex(0x55E0FF);

    private static readonly WeaponList[] Rows =
    [
        Row<Wing_1>(WeaponType.Wing4001, nozzleY: -0.15f, new("wing-1", Speed: 11) { Kind = _ => new Wing_1_Bullet() }),
        Row<Wing_2>(WeaponType.Wing4002, nozzleY: -0.2f, new("wing-2", Speed: 13)),
        Row<Wing_3>(WeaponType.Wing4003, nozzleY: -0.2f, new("wing-3", Speed: 10)),
        Row<Wing_4>(WeaponType.Wing4004, nozzleY: -0.18f, new("wing-4", Speed: 7)),
        Row<Wing_5>(WeaponType.Wing4005, nozzleY: -0.18f, new("wing-5", Speed: 11) { Pictures = "bbbbb" }),
        Row<Wing_6>(WeaponType.Wing4006, nozzleY: -0.19f, new("wing-6", Speed: 11)),
        Row<Wing_7>(WeaponType.Wing4007, nozzleY: -0.18f, new("wing-7", Speed: 9) { Kind = _ => new WaveIIBullet() }),
        Row<Wing_8>(WeaponType.Wing4008, nozzleY: -0.22f, new("wing-8", Speed: 10)),
    ];

    [Template(WeaponAssets.Wings)]
    private static SceneObject Table() => new SceneObject().With(new WeaponAssets { allWeaponList = Rows });

    /// <summary>
    /// The flame hangs on the wingman's root, not on the hull, so nozzleY is in the root's units
    /// and HullScale does not shrink it.
    /// </summary>
    private static WeaponList Row<TWing>(WeaponType type, float nozzleY, ShotSeries shots)
        where TWing : Wing, new()
    {
        var bullets = shots.Templates();
        // A type 4 above Wing4001 gets picture 5005, so the enum's values must keep step with the
        // picture numbers.
        var picture = $"Ships/Wingmen/{FirstItemId + (type - WeaponType.Wing4001)}";
        return new(type, new(typeof(TWing).Name, Build));

        SceneObject Build() =>
            new SceneObject()
                .With(new TWing { baseBullets = bullets })
                .Holding(
                    ShipParts.Flame(0, nozzleY, FlameWidth, FlameColor),
                    new SceneObject("Hull").Scaled(HullScale).With(new SpriteView(Art.Get(picture)))
                );
    }
}
