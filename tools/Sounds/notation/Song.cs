namespace Emberwing.Sounds;

/// <summary>Sections played one after another, round and round.</summary>
internal sealed class Song(double tempo, double reverbSeconds, Channel kick)
{
    private readonly Mix mix = new(tempo, reverbSeconds) { Kick = kick };
    private int steps;

    /// <summary>Appends a section with one bar for each chord symbol.</summary>
    public Section Section(string chords)
    {
        var section = new Section(mix, steps, Array.ConvertAll(Notation.Words(chords), Chord.Parse));
        steps += section.Steps;
        return section;
    }

    public Stereo Render() => mix.Loop(steps);
}
