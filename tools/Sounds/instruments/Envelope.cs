namespace Emberwing.Sounds;

/// <summary>The volume of a note over time. Sustain is a level; the others are seconds.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public double At(double time, double held)
    {
        var fade = 1 - Rise(time - held, Release);
        return Rise(time, Attack) * double.Lerp(Sustain, 1, Fall(time, Decay)) * fade * fade;
    }
}
