using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Dense plasma lances.</summary>
public sealed class MainWeapon_2008() : SalvoWeapon(Levels)
{
    private static readonly Salvo[] Levels =
    [
        new(Pair(0.2f).Of(0)),
        new(Centre.Of(1) + Pair(0.2f).Of(0)),
        new(Pair(0.2f).Of(3) + Pair(0.4f, splay: 4).Of(2)),
        new(Centre.Of(3) + Pair(0.2f).Of(2) + Pair(0.4f, splay: 4).Of(4)),
        new(Centre.Of(3) + Pair(0.2f).Of(2) + Pair(0.4f, splay: 4).Of(3) + Pair(0.4f, splay: -8).Of(4)),
    ];
}
