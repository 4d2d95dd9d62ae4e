namespace Emberwing.Battle;

/// <summary>Makes a flame or a glow waver by changing its object's scale.</summary>
public sealed class Flicker : Component
{
    private Vector2 restScale;
    private float phase;

    /// <summary>The largest change along each axis, as a share of the scale at rest.</summary>
    public Vector2 Amount { get; init; } = new(0.06f, 0.22f);

    /// <summary>Radians a second.</summary>
    public float Speed { get; init; } = 47;

    protected override void OnStart() => (restScale, phase) = (Owner.LocalScale, Rng.Range(0f, MathF.Tau));

    protected override void OnFrame()
    {
        // Two waves that never fall into step look random without drawing a number each frame.
        phase += Speed * Clock.Delta;
        var wave = 0.6f * MathF.Sin(phase) + 0.4f * MathF.Sin(phase * 0.37f);
        Owner.LocalScale = restScale * (Vector2.One + Amount * wave);
    }
}
