/*
 * Builds two skills whose bullets are all made up front, hidden in waves that cues switch on one
 * interval apart. Each template method hands Barrage a wave count, an interval and a function that
 * builds one wave. Barrage collects the bullets of all the waves for Skill_2, which sets their
 * power when it is created. From then on the Move and Rotate parts carry the bullets, until
 * AutoDestroy removes the wave or the root's lifetime ends.
 */
using static Emberwing.Battle.SkillParts;

namespace Emberwing.Battle;

/// <summary>Missile Wall and Blade Cyclone: waves of bullets that pierce whatever they meet.</summary>
internal static class BarrageTemplates
{
    private const int MissileWaves = 9;
    private const float MissileGap = 0.95f;
    private const float MissileInterval = 0.36f;
    private const float MissileSpeed = 9;

    private const int BladeWaves = 10;
    private const int BladesInRing = 12;
    private const float BladeInterval = 0.36f;
    private const float BladeSpeed = 4.4f;
    private const float RingSpin = 70;

    /// <summary>How long a wave needs to leave the largest field.</summary>
    private const float FlightTime = 2;

    private static readonly Color BladeColor = Color.Hex(0xAB8CFF);

    [Template("Skill/Skill_8002")]
    private static SceneObject MissileWall() => Barrage(Palette.Blue, MissileWaves, MissileInterval, MissileRow);

    [Template("Skill/Skill_8005")]
    private static SceneObject BladeCyclone()
    {
        var eye = new SceneObject("Eye").Holding(
            ShipParts.Glow(3.2f, BladeColor.WithAlpha(0.7f)),
            ShipParts.Light("Ui/rays", 4.5f, BladeColor).With(Rotate.Spin(240)),
            Picture("cyclone-blade").Scaled(1.3f).With(Rotate.Spin(1100))
        );
        // The eye starts to shrink at 10 * 0.36 = 3.6 s, one interval after the last ring appears
        // at 3.24 s.
        eye.With(
            new Cue(0, self => self.TweenScale(1, 0.3f).From(0)),
            new Cue(BladeWaves * BladeInterval, self => self.TweenScale(0, 0.4f).Ease(Ease.InBack))
        );
        return Barrage(BladeColor, BladeWaves, BladeInterval, BladeRing).Holding(eye);
    }

    private static SceneObject Barrage(Color color, int waves, float interval, Func<int, SceneObject> buildWave)
    {
        var launcher = new SceneObject("Waves");
        for (var i = 0; i < waves; i++)
        {
            // The variable is declared inside the loop, so each cue's lambda switches on its own
            // wave and not the last one.
            var wave = buildWave(i).With(new AutoDestroy { delay = FlightTime }).Hidden();
            launcher.Holding(wave).With(new Cue(i * interval, _ => wave.SetActive(true)));
        }
        // The waves are still hidden at this point. Without includeInactive their bullets would be
        // missing from the list and Skill_2 would give them no power.
        var skill = new Skill_2 { bullets = launcher.GetAllInChildren<BaseBullet>(includeInactive: true) };
        // Missile Wall lasts 9 * 0.36 + 2 = 5.24 s. Its last wave starts at 2.88 s, so it has its
        // full flight time.
        return Root(waves * interval + FlightTime, color, skill).Holding(launcher);
    }

    /// <summary>An arrowhead of missiles; every second one fills the gaps of the one before.</summary>
    private static SceneObject MissileRow(int wave)
    {
        const float Sweepback = 0.35f;
        // Even waves have 7 missiles from x = -2.85 to 2.85, odd ones 8 from -3.325 to 3.325,
        // which shifts them by half a gap.
        var count = 7 + wave % 2;
        var row = new SceneObject("Row").At(0, -6.8f).With(new Move { speed = new(0, MissileSpeed) });
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * MissileGap;
            var exhaust = ShipParts.Glow(1.1f, Palette.Blue.WithAlpha(0.6f)).At(0, -0.6f).With(new Flicker());
            row.Holding(
                Piercing(Trigger.Box(TriggerLayers.PlayerShot, 0.5f, 0.9f))
                    .At(x, -MathF.Abs(x) * Sweepback)
                    .Holding(exhaust, Picture("missile"))
            );
        }
        return row;
    }

    /// <summary>The ring turns as it widens, so its blades fly in spirals.</summary>
    private static SceneObject BladeRing(int wave)
    {
        // Blades stand 30 degrees apart, and wave / 2f adds half a step a wave: ring 1 starts at
        // 15 degrees, between the blades of ring 0, and ring 2 has the angles of ring 0 again.
        const float Step = 360f / BladesInRing;
        var ring = new SceneObject("Ring").With(Rotate.Spin(RingSpin));
        for (var i = 0; i < BladesInRing; i++)
            ring.Holding(
                Piercing(Trigger.Circle(TriggerLayers.PlayerShot, 0.45f))
                    .Turned(Step * (i + wave / 2f))
                    .With(new Move { speed = new(0, BladeSpeed) }, Streak(BladeColor.WithAlpha(0.5f), 0.55f, 0.2f))
                    .Holding(Picture("cyclone-blade").Scaled(0.75f).With(Rotate.Spin(900)))
            );
        return ring;
    }

    private static SceneObject Piercing(Trigger trigger) =>
        new SceneObject("Bullet").With(new Bullet { DontNeedDeSpawn = true }, trigger);
}
