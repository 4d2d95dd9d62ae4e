/*
 * Fires the same five-spear volley three times, 0.05 seconds apart, then pauses by level and
 * reloads.
 */
namespace Emberwing.Weapons;

/// <summary>Three arrowheads of five spears.</summary>
public sealed class SecondWeapon_8 : SecondWeapon
{
    private const int ArrowheadCount = 3;

    /// <summary>
    /// The offsets form the arrowhead, with its tip at (0, 1) and its wings at x 1 and -1; every
    /// spear flies straight up, so the shape holds in flight.
    /// </summary>
    private static readonly Volley Arrowhead = Volley.Muzzles((0, 1), (0.5f, 0.5f), (-0.5f, 0.5f), (1, 0), (-1, 0));

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            for (var i = 0; i < ArrowheadCount; i++)
            {
                Fire(Arrowhead);
                yield return Wait.Seconds(0.05f);
            }
            yield return LevelPause(2, lessPerLevel: 0.2f);
            yield return Reload;
        }
    }
}
