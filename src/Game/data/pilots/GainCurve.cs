namespace Emberwing.Data;

/// <summary>How one of a pilot's bonuses, a fraction, grows with levels and advances.</summary>
internal readonly record struct GainCurve(float Gain, float Grow, float AdvanceGain)
{
    public static GainCurve Read(JToken row, string group) =>
        new(row[$"{group}Gain"].AsFloat(), row[$"{group}Grow"].AsFloat(), row[$"{group}AdvanceGain"].AsFloat());

    public float At(int level, int advanceCount) => Gain + AdvanceGain * advanceCount + Grow * (level - 1);
}
