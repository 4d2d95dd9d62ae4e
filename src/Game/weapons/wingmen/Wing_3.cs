/*
 * Fires seven shots at once, from straight up to 60 degrees outwards, then pauses by level and
 * reloads.
 */
namespace Emberwing.Weapons;

/// <summary>A seven-way fan to the wingman's side.</summary>
public sealed class Wing_3 : Wing
{
    private static readonly Volley Fantail = Volley.Fan(0, 10, 20, 30, 40, 50, 60);

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            FireOutwards(Fantail);
            yield return LevelPause(1, lessPerLevel: 0.08f);
            yield return Reload;
        }
    }
}
