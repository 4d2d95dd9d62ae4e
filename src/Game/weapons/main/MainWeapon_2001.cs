using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Parallel bolts from a row of muzzles.</summary>
public sealed class MainWeapon_2001() : VolleyWeapon(Levels)
{
    private static readonly Volley[] Levels =
    [
        Muzzles((-0.1f, 0.1f), (0.1f, 0.1f)),
        Muzzles((-0.15f, 0.1f), (0, 0.25f), (0.15f, 0.1f)),
        Muzzles((-0.3f, 0.2f), (-0.1f, 0.3f), (0.1f, 0.3f), (0.3f, 0.2f)),
        Muzzles((-0.5f, 0.2f), (-0.2f, 0.3f), (0, 0.25f), (0.2f, 0.3f), (0.5f, 0.2f)),
        At(-0.6f, 0.2f, angle: 5)
            + Muzzles((-0.4f, 0.5f), (-0.2f, 0.8f), (0, 1), (0.2f, 0.8f), (0.4f, 0.5f))
            + At(0.6f, 0.2f, angle: -5),
    ];
}
