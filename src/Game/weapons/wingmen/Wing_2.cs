using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Three-shot bursts.</summary>
public sealed class Wing_2 : Wing
{
    private static readonly Volley[] Burst = [At(0, 1, angle: 15), At(0, 1, angle: 5), At(0, 1, angle: -5)];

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
