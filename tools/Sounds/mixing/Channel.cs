namespace Emberwing.Sounds;

/// <summary>An instrument's place in a mix. The level is its loudness while it plays, in dB beside the others.</summary>
internal sealed record Channel(Instrument Instrument, double Level)
{
    public double Pan { get; init; }
    public double Reverb { get; init; }
    public double Echo { get; init; }

    /// <summary>How far the channel dips under each kick drum, from 0 to 1.</summary>
    public double Duck { get; init; }
}
