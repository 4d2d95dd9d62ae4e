using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Heavy shells, straight and angled.</summary>
public sealed class MainWeapon_2004() : SalvoWeapon(Levels)
{
    private static readonly Salvo[] Levels =
    [
        new(Pair(0.2f).Of(0)),
        new(Centre.Of(1) + Pair(0.2f, splay: 4).Of(0)),
        new(Pair(0.2f).Of(2) + Pair(0.4f, splay: 4).Of(1)),
        new(Centre.Of(4) + Pair(0.2f).Of(3) + Pair(0.4f, splay: 4).Of(2)),
        new(Centre.Of(4) + Pair(0.2f).Of(3) + Pair(0.4f, splay: 4).Of(2) + Pair(0.6f, splay: 10).Of(2)),
    ];
}
