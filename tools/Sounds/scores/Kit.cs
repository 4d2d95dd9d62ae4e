namespace Emberwing.Sounds;

/// <summary>The drums as the scores mix them.</summary>
internal static class Kit
{
    /// <summary>A stroke held through a whole bar, for the riser.</summary>
    public const string WholeBar = "X--- ---- ---- ----";

    public static Channel Kick { get; } = new(Drums.Kick, -3.5);
    public static Channel Snare { get; } = new(Drums.Snare, -6.5) { Reverb = 0.3 };
    public static Channel Hat { get; } = new(Drums.Hat, -15) { Pan = 0.3, Reverb = 0.08 };
    public static Channel Tom { get; } = new(Drums.Tom, -6) { Pan = -0.2, Reverb = 0.35 };
    public static Channel Crash { get; } = new(Drums.Crash, -13) { Reverb = 0.2 };
    public static Channel Riser { get; } = new(Drums.Riser, -13) { Reverb = 0.5, Echo = 0.3 };
}
