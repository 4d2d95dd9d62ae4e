/*
 * Fires mirrored pairs of needles whose angle narrows from 32 to 4 degrees, one pair every 0.1
 * seconds, then waits for the reload and starts wide again.
 */
using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>A fan of needles that closes on the centre.</summary>
public sealed class SecondWeapon_5 : SecondWeapon
{
    /// <summary>
    /// Counts down because the end is below the start: 32, 28 and so on to 4, which makes 8 pairs.
    /// </summary>
    private static readonly Volley[] Pincer = Sweep(32, 4, step: 4, Vee);

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            foreach (var pair in Pincer)
            {
                Fire(pair);
                yield return Wait.Seconds(0.1f);
            }
            yield return Reload;
        }
    }
}
