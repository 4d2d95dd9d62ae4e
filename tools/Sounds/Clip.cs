namespace Emberwing.Sounds;

/// <summary>
/// One file under content/Audio, with the loudness (LUFS) and the highest peak (dBFS) it is mastered to, and whether
/// the game plays it in a loop.
/// </summary>
internal sealed record Clip(string Name, Func<Stereo> Compose, double Lufs, double Ceiling, bool Loops = false)
{
    // Limiting takes loudness away, so the two are repeated until they agree.
    private const int MasteringPasses = 4;

    public Stereo Render()
    {
        var sound = Compose();
        for (var pass = 0; pass < MasteringPasses; pass++)
        {
            sound.Scale(Gain(Lufs - Loudness.Of(sound)));
            Limiter.Apply(sound, Gain(Ceiling));
        }
        return sound;
    }

    /// <summary>A row of the clip's length, peak and loudness.</summary>
    public string Describe(Stereo sound) =>
        $"{Name, -20}{(double)sound.Length / Rate, 7:F2} s  peak {Decibels(sound.Peak), 5:F1} dBFS  {Loudness.Of(sound), 5:F1} LUFS";
}
