using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>A stream that swings outwards and back, with the same bullet at every level.</summary>
public sealed class Wing_5 : Wing
{
    private static readonly Volley[] Swing = SweepAndBack(0, 32, step: 4, angle => Fan(angle).Of(3));

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            foreach (var shot in Swing)
            {
                FireOutwards(shot);
                yield return Wait.Seconds(0.1f);
            }
            yield return Breather;
            yield return Reload;
        }
    }
}
