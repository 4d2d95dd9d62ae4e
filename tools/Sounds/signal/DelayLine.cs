namespace Emberwing.Sounds;

/// <summary>Gives a signal back later and duller, as a wall does.</summary>
internal sealed class DelayLine(double seconds, double cutoff)
{
    private readonly double[] ring = new double[Samples(seconds)];
    private readonly Filter damping = new(resonance: 0.5);
    private int position;

    public double Output => ring[position];

    public void Push(double input)
    {
        ring[position] = damping.LowPass(input, cutoff);
        position = (position + 1) % ring.Length;
    }
}
