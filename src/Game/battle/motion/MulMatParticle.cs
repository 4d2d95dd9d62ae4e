namespace Emberwing.Battle;

/// <summary>Gives its object's emitter several pictures to draw from. It goes before the emitter.</summary>
public sealed class MulMatParticle : Component
{
    public required IReadOnlyList<Sprite> mats { get; init; }

    protected override void OnCreate() => Owner.Get<Particles>()?.Sprites = mats;
}
