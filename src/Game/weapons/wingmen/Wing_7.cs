/*
 * Swings single shots from 15 to -15 degrees and back, then rests and reloads.
 */
namespace Emberwing.Weapons;

/// <summary>A rippling wave.</summary>
public sealed class Wing_7 : Wing
{
    /// <summary>
    /// Eleven shots out and nine back (-12 to 12), so neither end is doubled where the cycle turns.
    /// </summary>
    private static readonly Volley[] Ripple = Volley.SweepAndBack(15, -15, step: 3);

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            foreach (var shot in Ripple)
            {
                Fire(shot);
                yield return Wait.Seconds(0.08f);
            }
            yield return Breather;
            yield return Reload;
        }
    }
}
