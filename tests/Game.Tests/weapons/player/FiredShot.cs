namespace Emberwing.Tests;

/// <summary>A bullet as it left its weapon, in thousandths so that records compare exactly.</summary>
internal readonly record struct FiredShot(int Frame, int Entry, double X, double Y, double Angle)
{
    public static FiredShot Of(int frame, int entry, Vector2 offset, float angle) =>
        new(frame, entry, Math.Round(offset.X, 3), Math.Round(offset.Y, 3), Math.Round(angle, 3));
}
