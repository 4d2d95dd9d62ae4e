namespace Emberwing.Foundation;

/// <summary>The battle's pool of the sparks that mark a hit.</summary>
public sealed class HitEffectPool : Pool<HitEffectPool>
{
    private Template? hitEffect;

    public static Template HitEffect => Ins.hitEffect ??= UResources.Require<Template>(BulletHit.Path);
}
