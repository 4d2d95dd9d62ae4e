/*
 * Fires one shot per reload from a point ahead of the wingman, stepping through a fixed list of
 * angles that starts over at its end.
 */
using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Single shots, gently sweeping.</summary>
public sealed class Wing_1 : Wing
{
    /// <summary>
    /// Eleven shots from -15 to 15, then eleven from 10 to -10 in finer steps.
    /// </summary>
    private static readonly Volley[] Swing =
    [
        .. Sweep(-15, 15, step: 3, FromNose),
        .. Sweep(10, -10, step: 2, FromNose),
    ];

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            foreach (var shot in Swing)
            {
                Fire(shot);
                yield return Reload;
            }
        }
    }

    private static Volley FromNose(float angle) => At(0, 0.5f, angle);
}
