using static Emberwing.Weapons.Volley;

namespace Emberwing.Weapons;

/// <summary>Five bolts, then arcs that start wide and cross ahead.</summary>
public sealed class MainWeapon_2007() : SalvoWeapon(Levels)
{
    private static readonly Volley Three = Centre + Pair(0.3f);
    private static readonly Volley Five = Three + Pair(0.5f);
    private static readonly Volley RotateShoot = Vee(5);

    private static readonly Wave WaveShoot = new(
        SweepAndBack(50, 35, step: 1.5f, angle => Crossing(angle, end: 50).Of(0)),
        Gap: 0.05f
    );
    private static readonly Wave WaveShootII = new(
        SweepAndBack(80, 65, step: 1.5f, angle => Crossing(angle, end: 40).Of(4)),
        Gap: 0.02f
    );

    private static readonly Salvo[] Levels =
    [
        new(Five.Of(0)) { Hold = 0.1f },
        new(Five.Of(0) + RotateShoot.Of(1)) { Hold = 0.05f },
        new(Three.Of(2) + RotateShoot.Of(1)),
        new(Three.Of(2) + RotateShoot.Of(3), WaveShoot),
        new(Three.Of(2) + RotateShoot.Of(3), WaveShoot, WaveShootII),
    ];

    /// <summary>Two shots that leave outwards and each turn across to the other side.</summary>
    private static Volley Crossing(float start, float end) =>
        Fan(start).Then<WaveIIBullet>(arc => arc.StartRotation(-end))
        + Fan(-start).Then<WaveIIBullet>(arc => arc.StartRotation(end));
}
