/*
 * Fires three single shots 0.1 seconds apart, then reloads; the right wingman fires the mirrored
 * angles -15, -5 and 5.
 */
using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Three-shot bursts.</summary>
public sealed class Wing_2 : Wing
{
    /// <summary>
    /// Must stay above Burst: static fields are initialised in textual order, and Burst reads it.
    /// </summary>
    private static readonly float[] Euler = [15, 5, -5];
    private static readonly Volley[] Burst = Array.ConvertAll(Euler, angle => At(0, 1, angle));

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            foreach (var shot in Burst)
            {
                FireOutwards(shot);
                yield return Wait.Seconds(0.1f);
            }
            yield return Reload;
        }
    }
}
