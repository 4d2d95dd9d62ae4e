namespace Emberwing.Weapons;

/// <summary>A wingman: a weapon that flies beside the plane.</summary>
public abstract class Wing : Weapon
{
    /// <summary>The share of the way to its place that a wingman covers each frame.</summary>
    private const float FollowShare = 0.1f;

    /// <summary>Whether the wingman has stopped following the plane.</summary>
    public bool dontMove;

    private Vector2 offset;

    public WingDirection wingDir { get; private set; }

    protected sealed override ArmorBuffType SpeedUp => ArmorBuffType.WingmanShootRateUp;

    /// <summary>The short pause that most wingmen take before reloading; it is gone at the top level.</summary>
    protected Wait Breather => LevelPause(0.4f, lessPerLevel: 0.08f);

    public void SetOffet(Vector2 offset, bool justForDisPlay) => (this.offset, dontMove) = (offset, justForDisPlay);

    public void SetDir(WingDirection dir) => wingDir = dir;

    /// <summary>Fires a volley that is written for the left wingman; the right one mirrors it.</summary>
    protected void FireOutwards(Volley volley) => Fire(volley, mirrored: wingDir == WingDirection.Right);

    protected override void OnFrame()
    {
        if (!dontMove && Player.Current is { } plane)
            Owner.Position = Vector2.Lerp(Owner.Position, plane.Owner.Position + offset, FollowShare);
    }
}
