/*
 * Adds up sine partials at multiples of the struck pitch, each with its own fade. The held length
 * is ignored, so a bell lasts six times its Decay however short the note.
 */
namespace Emberwing.Sounds;

/// <summary>A struck sound: sine partials, of which the higher die first.</summary>
internal sealed record Bell(double Decay, params (double Ratio, double Level)[] Partials)
{
    private const double DecaysHeard = 6;
    private const double HighestPartial = 16000;

    public Stereo Play(double hertz, double _)
    {
        // For example, a partial at ratio 5.43 is left out from about 2947 Hz up.
        var audible = Array.FindAll(Partials, partial => partial.Ratio * hertz < HighestPartial);
        return Stereo.From(
            Decay * DecaysHeard,
            time =>
                audible.Sum(partial =>
                    partial.Level
                    * Math.Sin(Math.Tau * hertz * partial.Ratio * time)
                    * Fall(time, Decay / Math.Sqrt(partial.Ratio))
                )
        );
    }
}
