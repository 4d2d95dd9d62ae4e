namespace Emberwing.Sounds;

/// <summary>A stretch of two-channel sound.</summary>
internal sealed class Stereo(int length)
{
    private const double FadeIn = 0.001;
    private const double FadeOut = 0.012;

    public double[] Left { get; } = new double[length];
    public double[] Right { get; } = new double[length];
    public int Length => Left.Length;
    public double[][] Sides => [Left, Right];
    public double Peak => Sides.Max(side => side.Max(Math.Abs));

    /// <summary>Samples a function of time into both channels, fading the ends so that they do not click.</summary>
    public static Stereo From(double seconds, Func<double, double> signal)
    {
        var sound = new Stereo(Samples(seconds));
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Rate;
            sound.Left[i] = sound.Right[i] = signal(time) * Rise(time, FadeIn) * Rise(seconds - time, FadeOut);
        }
        return sound;
    }

    /// <summary>Mixes a sound in, panned from -1 (left) to 1. What runs past the end comes round to the start.</summary>
    public void Add(Stereo sound, int start = 0, double gain = 1, double pan = 0)
    {
        var (left, right) = (gain * Math.Sqrt(1 - pan), gain * Math.Sqrt(1 + pan));
        for (var i = 0; i < sound.Length; i++)
        {
            var at = (start + i) % Length;
            Left[at] += sound.Left[i] * left;
            Right[at] += sound.Right[i] * right;
        }
    }

    public void Scale(double gain) => Scale(_ => gain);

    public void Scale(Func<int, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>A copy cut or padded with silence to the given length.</summary>
    public Stereo Resized(int newLength)
    {
        var copy = new Stereo(newLength);
        Array.Copy(Left, copy.Left, Math.Min(Length, newLength));
        Array.Copy(Right, copy.Right, Math.Min(Length, newLength));
        return copy;
    }
}
