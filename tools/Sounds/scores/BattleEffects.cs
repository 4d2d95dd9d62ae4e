namespace Emberwing.Sounds;

/// <summary>The sounds of a battle, tuned to notes that both battle themes share.</summary>
internal static class BattleEffects
{
    private static readonly Channel Horns = new(Patches.Brass.Play, 0) { Reverb = 0.3 };
    private static readonly Channel Bass = new(Patches.RoundBass.Play, -5);

    /// <summary>A dull tap, over within a thirtieth of a second so that a stream of hits patters.</summary>
    public static Stereo Hit()
    {
        var (tone, noise, filter) = (new Oscillator(Wave.Sine), new Noise(0x27D4EB2F), new Filter(1.2));
        return Stereo.From(
            0.04,
            time =>
                tone.Next(330 + 650 * Fall(time, 0.006)) * Rise(time, 0.002) * Fall(time, 0.009)
                + 0.7 * filter.BandPass(noise.Next(), 1700) * Fall(time, 0.006)
        );
    }

    public static Stereo Pickup() =>
        new Mix(tempo: 300, reverbSeconds: 0.4).Play(new(Patches.Coin.Play, 0) { Reverb = 0.15 }, "A5 E6").Once(0.35);

    public static Stereo Explosion()
    {
        var sound = Blast(0x2545F491);
        Blast(0x4F6CDD1D).Right.CopyTo(sound.Right, 0);
        return sound;
    }

    public static Stereo Win() =>
        new Mix(tempo: 150, reverbSeconds: 1.6)
            .Play(Horns, "E5:1 G5 C6:2 G5 Ab5:3 C6:1 Bb5:3 D6:1 E6:12")
            .Play(new(Patches.Stab.Play, -3) { Reverb = 0.3 }, "C4+E4+G4:6 C4+Eb4+Ab4:4 D4+F4+Bb4 E4+G4+C5:12")
            .Play(Bass, "C2:6 Ab1:4 Bb1 C2:12")
            .Play(new(Patches.Glass.Play, -8) { Pan = 0.3, Reverb = 0.4 }, "-:14 C6:1 E6 G6 C7 E7 G7")
            .Play(Kit.Tom, "C3:6 Ab2:4 Bb2:2 Bb2 C3")
            .Play(Kit.Crash, "-:14 C3")
            .Once(3.6);

    public static Stereo Lose() =>
        new Mix(tempo: 100, reverbSeconds: 2)
            .Play(new(Patches.SoftLead.Play, 0) { Reverb = 0.35 }, "E5:2 C5 D5 Bb4 G#4:3 A4:7")
            .Play(new(Patches.WarmPad.Play, -3) { Reverb = 0.3 }, "A3+C4+E4:4 Bb3+D4+F4 G#3+B3+E4:3 A3+C4+E4:7")
            .Play(Bass, "A2:4 D2 E2:3 A1:7")
            .Play(Kit.Tom, "-:11 A1")
            .Once(3.6);

    /// <summary>One call of the siren for each flash of the boss warning, which come half a second apart.</summary>
    public static Stereo Warning() =>
        new Mix(tempo: 120, reverbSeconds: 1)
            .Play(
                new(Patches.Siren.Play, 0) { Reverb = 0.25 },
                "-:2 E5+Bb4:3 -:1 E5+Bb4:3 -:1 E5+Bb4:3 -:1 E5+Bb4:3 -:1 E5+Bb4:3"
            )
            .Play(Bass, "E2:22")
            .Play(Kit.Tom, "E2")
            .Once(3.2);

    private static Stereo Blast(uint seed)
    {
        const double seconds = 0.85;
        var (thump, noise) = (new Oscillator(Wave.Sine), new Noise(seed));
        var (roar, smooth) = (new Filter(), new Filter());
        return Stereo.From(
            seconds,
            time =>
            {
                var fire = 6 * roar.LowPass(noise.Next(), 450 + 4500 * Fall(time, 0.1));
                var boom = 1.3 * thump.Next(48 + 130 * Fall(time, 0.05));

                // Saturated, because it has to be heard at a twentieth of its level.
                var blast = Math.Tanh(1.6 * (fire + boom) * Fall(time, 0.17));
                return smooth.LowPass(blast, 6000) * Rise(seconds - time, seconds / 2);
            }
        );
    }
}
