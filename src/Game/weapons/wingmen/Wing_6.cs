/*
 * Fires three shots at once and then waits; the fan is symmetric, so both wingmen can fire it
 * unmirrored.
 */
namespace Emberwing.Weapons;

/// <summary>A three-way shot.</summary>
public sealed class Wing_6 : Wing
{
    private static readonly Volley Trident = Volley.Fan(30, 0, -30);

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Fire(Trident);
            yield return Breather;
            yield return Reload;
        }
    }
}
