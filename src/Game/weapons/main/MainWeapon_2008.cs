using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Dense plasma lances.</summary>
public sealed class MainWeapon_2008() : SalvoWeapon(Levels)
{
    private static readonly Volley NormalShoot = Pair(0.2f).Of(0);
    private static readonly Volley NormalIIShoot = Centre.Of(1) + NormalShoot;
    private static readonly Volley NormalIIIShoot = Pair(0.2f).Of(3) + Pair(0.4f, splay: 4).Of(2);
    private static readonly Volley NormalIVShoot = Centre.Of(3) + Pair(0.2f).Of(2) + Pair(0.4f, splay: 4).Of(4);
    private static readonly Volley NormalVShoot =
        Centre.Of(3) + Pair(0.2f).Of(2) + Pair(0.4f, splay: 4).Of(3) + Pair(0.4f, splay: -8).Of(4);

    private static readonly Salvo[] Levels =
    [
        new(NormalShoot),
        new(NormalIIShoot),
        new(NormalIIIShoot),
        new(NormalIVShoot),
        new(NormalVShoot),
    ];
}
