/*
 * Fires mirrored pairs that open from straight up to 90 degrees and close again, then takes a
 * level-dependent pause and the reload before the next sweep.
 */
using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Comets that sweep out to the sides and back.</summary>
public sealed class SecondWeapon_6 : SecondWeapon
{
    /// <summary>
    /// Ten pairs out (0 to 90) and eight back (80 to 10), 18 in all. The back half leaves out both
    /// ends, so neither 90 nor 0 is fired twice in a row.
    /// </summary>
    private static readonly Volley[] Comets = SweepAndBack(0, 90, step: 10, Vee);

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            foreach (var pair in Comets)
            {
                Fire(pair);
                yield return Wait.Seconds(0.02f);
            }
            yield return LevelPause(3, lessPerLevel: 0.2f);
            yield return Reload;
        }
    }
}
