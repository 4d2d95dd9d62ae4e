namespace Emberwing.Battle;

/// <summary>Turns its object steadily.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about each axis; z is the turn in the picture's plane.</summary>
    public Vector3 eulerAngle { get; set; }

    /// <summary>Whether the turn runs in game time rather than real time.</summary>
    public bool timeScale { get; set; } = true;

    /// <summary>A plain counter-clockwise spin.</summary>
    public static Rotate Spin(float degreesPerSecond, bool timeScale = true) =>
        new() { eulerAngle = new(0, 0, degreesPerSecond), timeScale = timeScale };

    protected override void OnFrame()
    {
        var turn = eulerAngle * (timeScale ? Clock.Delta : Clock.RealDelta);
        Owner.Tilt += new Vector2(turn.X, turn.Y);
        Owner.LocalRotation = (Owner.LocalRotation + turn.Z) % 360;
    }
}
