namespace Game;

/// <summary>A pooled bullet of either side: its damage and its life in the pool.</summary>
public class BaseBullet : Component
{
    private const float LongestFlight = 10;

    /// <summary>The damage of one hit; set by whoever fires the bullet.</summary>
    public float Power;

    /// <summary>Whether the bullet also ends by time. One fired off screen never becomes invisible.</summary>
    public bool DeSpwanByTime;

    /// <summary>Whether the bullet is no pooled object, and so stays where it is when it ends.</summary>
    public bool DontNeedDeSpawn;

    // A countdown rather than a delayed call, so that a shot allocates nothing.
    private float? flightLeft;

    /// <summary>Ends the present flight.</summary>
    public virtual void DestroySelf()
    {
        flightLeft = null;
        CancelCalls();
        StopRoutines();
        if (!DontNeedDeSpawn)
            PutToPool();
    }

    public void PutToPool() => BulletPool.Ins.Despawn(Owner);

    protected override void OnEnable() => flightLeft = DeSpwanByTime ? LongestFlight : null;

    protected override void OnLateFrame()
    {
        flightLeft -= Clock.Delta;
        if (flightLeft <= 0)
            DestroySelf();
    }

    protected override void OnInvisible()
    {
        if (Owner.IsActive)
            DestroySelf();
    }

    /// <summary>The enemy on a touched object, if it is tagged as one.</summary>
    protected static BaseEnemy? EnemyOn(SceneObject? touched) =>
        touched?.Tag == BattleTags.Enemy ? touched.Get<BaseEnemy>() : null;
}
