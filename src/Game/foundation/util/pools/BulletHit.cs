namespace Emberwing.Foundation;

/// <summary>Returns a hit effect to its pool half a second of game time after each spawn.</summary>
public sealed class BulletHit : Component
{
    public const string Path = "BulletHit";

    private const float Lifetime = 0.5f;

    // Counted by hand: a delayed call would allocate at every hit.
    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (age >= Lifetime)
            HitEffectPool.Ins.Despawn(Owner);
    }
}
