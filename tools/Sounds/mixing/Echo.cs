/*
 * Passes the mean of both sides into the left delay line, whose output feeds the right line and
 * then returns, so repeats change sides.
 */
namespace Emberwing.Sounds;

/// <summary>Repeats that bounce between left and right.</summary>
internal static class Echo
{
    private const double Feedback = 0.6;
    private const double Cutoff = 4000;

    /// <summary>The repeats alone, without the sound itself.</summary>
    public static Stereo Of(Stereo sound, double seconds)
    {
        var (left, right) = (new DelayLine(seconds, Cutoff), new DelayLine(seconds, Cutoff));
        var wet = new Stereo(sound.Length);
        for (var i = 0; i < sound.Length; i++)
        {
            (wet.Left[i], wet.Right[i]) = (left.Output, right.Output);
            // Both outputs are read before either push. Each crossing keeps 0.6, so the second
            // repeat on the left starts from 0.36 of the first.
            left.Push((sound.Left[i] + sound.Right[i]) / 2 + wet.Right[i] * Feedback);
            right.Push(wet.Left[i] * Feedback);
        }
        return wet;
    }
}
