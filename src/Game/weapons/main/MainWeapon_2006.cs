using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>A narrow spread, then waves that open wide.</summary>
public sealed class MainWeapon_2006() : SalvoWeapon(Levels)
{
    private static readonly Volley Three = (Pair(0.15f, splay: 3) + Centre).Of(1);

    private static readonly Wave WaveShoot = new(Sweep(6, 10, step: 2, a => Vee(a).Of(3)), Gap: 0.02f, Rest: 0.5f);
    private static readonly Wave WaveShootII = new(Sweep(0, 70, step: 10, a => Vee(a).Of(4)), Gap: 0.1f, Rest: 0.5f);

    private static readonly Salvo[] Levels =
    [
        new(Pair(0.15f, splay: 3).Of(0)),
        new(Three),
        new(Centre.Of(1), WaveShoot),
        new(Three, WaveShootII),
        new(Three, WaveShoot, WaveShootII),
    ];
}
