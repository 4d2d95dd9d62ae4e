namespace Emberwing.Weapons;

/// <summary>A boss's bullet that draws streaks behind it.</summary>
public sealed class BossBullet_Trail : BossBullet_1
{
    public required Trail[] trails { get; init; }

    public override void DestroySelf()
    {
        base.DestroySelf();
        foreach (var trail in trails)
            trail.Clear();
    }
}
