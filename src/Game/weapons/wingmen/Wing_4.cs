/*
 * Fires 36 shots 10 degrees apart, then waits three seconds, the level-dependent breather and the
 * reload.
 */
namespace Emberwing.Weapons;

/// <summary>A full ring, turned at random.</summary>
public sealed class Wing_4 : Wing
{
    private static readonly Volley Halo = Volley.Ring(36);

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            // A new turn for each ring moves the gaps between its shots.
            Fire(Halo, RandomTurn());
            yield return Wait.Seconds(3);
            yield return Breather;
            yield return Reload;
        }
    }
}
