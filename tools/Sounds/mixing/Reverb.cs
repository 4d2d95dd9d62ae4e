namespace Emberwing.Sounds;

/// <summary>A hall made of delay lines that all feed each other.</summary>
internal static class Reverb
{
    private const double Damping = 8000;
    private const double LowCut = 250;
    private const double InputGain = 0.25;

    // No two share a rhythm, or the hall would ring at one pitch.
    private static readonly double[] Delays =
    [
        0.0231,
        0.0297,
        0.0371,
        0.0411,
        0.0473,
        0.0539,
        0.0613,
        0.0677,
        0.0739,
        0.0833,
        0.0919,
        0.1013,
    ];

    /// <summary>The reverberation alone, which falls by 60 dB in <paramref name="seconds"/>.</summary>
    public static Stereo Of(Stereo sound, double seconds)
    {
        var lines = Array.ConvertAll(Delays, delay => new DelayLine(delay, Damping));
        var feedback = Array.ConvertAll(Delays, delay => Gain(-60 * delay / seconds));
        var lowCut = new Filter();
        var wet = new Stereo(sound.Length);
        var sides = wet.Sides;
        for (var i = 0; i < sound.Length; i++)
        {
            var input = lowCut.HighPass(sound.Left[i] + sound.Right[i], LowCut) * InputGain;

            // Taking twice the mean from every line scatters the energy without adding any.
            var scatter = 2 * lines.Sum(line => line.Output) / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                var output = lines[n].Output;
                sides[n % 2][i] += n % 4 < 2 ? output : -output;
                lines[n].Push(input + (output - scatter) * feedback[n]);
            }
        }
        return wet;
    }
}
