namespace Emberwing.Desktop;

/// <summary>Lifts the whole mix, whose clips are mastered low to match the few that the game plays very softly.</summary>
/// <remarks>A voice cannot be set above 1, so whatever it cannot give has to go into the samples.</remarks>
internal static class MasterGain
{
    public const float Factor = 4;

    /// <summary>The volume for a voice whose samples are already multiplied by <paramref name="boost"/>.</summary>
    public static float VoiceVolume(float volume, float boost = 1) => Math.Clamp(volume * Factor / boost, 0, 1);

    /// <summary>What the samples need when the voice gives all that it can.</summary>
    public static float Remainder(float volume) => Math.Max(1, volume * Factor);
}
