namespace Emberwing.Sounds;

/// <summary>Runs through a wave at a frequency that may change with every sample.</summary>
internal sealed class Oscillator(Wave wave, double phase = 0)
{
    public double Next(double hertz)
    {
        var sample = wave.At(phase, hertz);
        phase += hertz / Rate;
        phase -= Math.Floor(phase);
        return sample;
    }
}
