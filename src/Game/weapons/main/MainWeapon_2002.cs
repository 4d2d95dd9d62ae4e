using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>A fan of darts.</summary>
public sealed class MainWeapon_2002() : VolleyWeapon(Levels)
{
    private static readonly Volley[] Levels =
    [
        Fan(-2, 2),
        Fan(-2.5f, 0, 2.5f),
        Fan(-4.5f, -1.5f, 1.5f, 4.5f),
        Fan(-6, -3, 0, 3, 6),
        Fan(-10.5f, -7, -3.5f, 0, 3.5f, 7, 10.5f),
    ];
}
