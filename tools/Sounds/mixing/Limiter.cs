namespace Emberwing.Sounds;

/// <summary>Holds peaks under a ceiling by easing the volume down ahead of them.</summary>
internal static class Limiter
{
    private const double Attack = 0.004;
    private const double Release = 0.05;

    public static void Apply(Stereo sound, double ceiling)
    {
        var gains = new double[sound.Length];
        for (var i = 0; i < gains.Length; i++)
            gains[i] = ceiling / Math.Max(ceiling, Math.Max(Math.Abs(sound.Left[i]), Math.Abs(sound.Right[i])));

        Ease(gains, Release);
        Array.Reverse(gains);
        Ease(gains, Attack);
        Array.Reverse(gains);
        sound.Scale(i => gains[i]);
    }

    // Goes round twice, so that a loop ends at the gain it starts with.
    private static void Ease(double[] gains, double seconds)
    {
        var kept = Fall(1.0 / Rate, seconds);
        var gain = 1.0;
        for (var i = 0; i < 2 * gains.Length; i++)
        {
            ref var limit = ref gains[i % gains.Length];
            limit = gain = Math.Min(limit, 1 - (1 - gain) * kept);
        }
    }
}
