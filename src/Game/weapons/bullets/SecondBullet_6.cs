namespace Emberwing.Weapons;

/// <summary>A comet: a bullet that draws trails.</summary>
public sealed class SecondBullet_6 : SecondBullet_1
{
    public required Trail[] trails;

    public override void DestroySelf()
    {
        base.DestroySelf();
        foreach (var trail in trails)
            trail.OrNull()?.Clear();
    }
}
