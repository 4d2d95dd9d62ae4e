using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Straight salvos, then sweeping waves and a ring.</summary>
public sealed class MainWeapon_2005() : SalvoWeapon(Levels)
{
    private static readonly Volley Four = (Pair(0.2f) + Pair(0.4f)).Of(1);
    private static readonly Volley RotateShoot = Vee(4).Of(0);

    private static readonly Wave WaveShoot = new(Sweep(28, 4, step: 4, WavePair), Gap: 0.1f, Rest: 0.5f);
    private static readonly Wave WaveShootII = new(SweepAndBack(0, 28, step: 4, WavePair), Gap: 0.1f);
    private static readonly Wave CircleShoot = new([Ring(36).Of(4)], Gap: 1) { Delay = 1, TurnsAtRandom = true };

    private static readonly Salvo[] Levels =
    [
        new(Pair(0.2f).Of(0)),
        new(Pair(0.2f).Of(1) + RotateShoot),
        new(Four + RotateShoot),
        new(Four, WaveShoot),
        new(Four, WaveShootII, CircleShoot),
    ];

    private static Volley WavePair(float angle) => Vee(angle).Of(3);
}
