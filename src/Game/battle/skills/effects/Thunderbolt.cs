namespace Emberwing.Battle;

/// <summary>One pooled strike: a bolt that takes a new shape each time, fades, and returns to the pool.</summary>
public sealed class Thunderbolt : Component
{
    private const float Life = 0.3f;
    private const float MostLean = 16;

    public required SpriteView bolt;
    public required IReadOnlyList<Sprite> shapes;

    private float age;

    protected override void OnEnable()
    {
        (age, Owner.Alpha) = (0, 1);
        bolt.Sprite = Rng.Pick(shapes);
        bolt.Owner.LocalRotation = Rng.Range(-MostLean, MostLean);
        bolt.Owner.LocalScale = new(Rng.Value < 0.5f ? -1 : 1, Rng.Range(1.1f, 1.6f));
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Owner.Alpha = 1 - Ease.InQuad.At(Maths.Clamp01(age / Life));
        if (age >= Life)
            HitEffectPool.Ins.Despawn(Owner);
    }
}
