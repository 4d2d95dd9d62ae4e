/*
 * Fires eight rings of petals 0.04 seconds apart, each turned further from its axes than the last,
 * then pauses by level and reloads.
 */
using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Petals in two spirals that turn opposite ways round six axes.</summary>
public sealed class SecondWeapon_7 : SecondWeapon
{
    private static readonly float[] Weapon_Rotate = [30, 90, 150, 210, 270, 330];

    /// <summary>
    /// Each volley has 12 shots, two per axis. At drift 0 both shots of a pair share the axis; at
    /// drift 28 the pair round 90 points to 62 and 118, so neighbouring axes' petals come within 4
    /// degrees.
    /// </summary>
    private static readonly Volley[] Bloom = Sweep(
        0,
        28,
        step: 4,
        drift => Join(Weapon_Rotate.Select(axis => Fan(axis - drift, axis + drift)))
    );

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            foreach (var petals in Bloom)
            {
                Fire(petals);
                yield return Wait.Seconds(0.04f);
            }
            yield return LevelPause(3, lessPerLevel: 0.2f);
            yield return Reload;
        }
    }
}
