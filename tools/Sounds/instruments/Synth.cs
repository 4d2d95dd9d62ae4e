namespace Emberwing.Sounds;

/// <summary>A subtractive synthesiser: detuned oscillators, each through a low-pass filter that closes.</summary>
internal sealed record Synth(Wave Wave, Envelope Envelope, double Cutoff)
{
    private const double VibratoRate = 5.4;
    private const double VibratoOnset = 0.45;
    private const double BendSeconds = 0.04;
    private const double Width = 0.85;

    // Voices that start in step would thump.
    private const double PhaseSpacing = 0.382;

    public int Voices { get; init; } = 1;

    /// <summary>Semitones by which the outermost voices are off the note.</summary>
    public double Detune { get; init; }

    /// <summary>Hertz by which the filter starts above its cutoff.</summary>
    public double Sweep { get; init; }
    public double SweepSeconds { get; init; } = 0.1;
    public double Resonance { get; init; } = 0.8;

    /// <summary>Depth in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>Semitones from which each note slides to its pitch.</summary>
    public double Bend { get; init; }

    /// <summary>Level of a plain sine on the note, which gives a bass its weight.</summary>
    public double Body { get; init; }

    public Stereo Play(double hertz, double seconds)
    {
        var sound = new Stereo(Samples(seconds + Envelope.Release));
        for (var voice = 0; voice < Voices; voice++)
        {
            var side = Voices == 1 ? 0 : 2.0 * voice / (Voices - 1) - 1;

            // The middle voice leads, so that beating never cancels the note.
            var gain = 1 - Math.Abs(side) / 2;
            sound.Add(Voice(hertz, seconds, side * Detune, voice * PhaseSpacing % 1), gain: gain, pan: side * Width);
        }
        return sound;
    }

    private Stereo Voice(double hertz, double seconds, double detune, double phase)
    {
        var (oscillator, body) = (new Oscillator(Wave, phase), new Oscillator(Wave.Sine, phase));
        var filter = new Filter(Resonance);
        return Stereo.From(
            seconds + Envelope.Release,
            time =>
            {
                var vibrato = Vibrato * Rise(time, VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time);
                var bent = hertz * double.Exp2((detune + vibrato + Bend * Fall(time, BendSeconds)) / Octave);
                var tone = filter.LowPass(oscillator.Next(bent), Cutoff + Sweep * Fall(time, SweepSeconds));
                return (tone + Body * body.Next(bent)) * Envelope.At(time, seconds);
            }
        );
    }
}
