using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Heavy shells, straight and angled.</summary>
public sealed class MainWeapon_2004() : SalvoWeapon(Levels)
{
    private static readonly Volley NormalShoot = Pair(0.2f).Of(0);
    private static readonly Volley NormalIIShoot = Centre.Of(1) + Pair(0.2f, splay: 4).Of(0);
    private static readonly Volley NormalIIIShoot = Pair(0.2f).Of(2) + Pair(0.4f, splay: 4).Of(1);
    private static readonly Volley NormalIVShoot = Centre.Of(4) + Pair(0.2f).Of(3) + Pair(0.4f, splay: 4).Of(2);
    private static readonly Volley NormalVShoot = NormalIVShoot + Pair(0.6f, splay: 10).Of(2);

    private static readonly Salvo[] Levels =
    [
        new(NormalShoot),
        new(NormalIIShoot),
        new(NormalIIIShoot),
        new(NormalIVShoot),
        new(NormalVShoot),
    ];
}
