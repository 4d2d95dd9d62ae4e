namespace Emberwing.Battle;

/// <summary>Anything that the player can shoot down.</summary>
public abstract class BaseEnemy : Component
{
    protected const float ExplosionVolume = 0.05f;
    protected const float ShakeTime = 0.05f;

    private const float FadeInTime = 0.2f;
    private const float FlashTime = 0.05f;

    /// <summary>A flash and the rest after it; without the rest, steady fire would paint the ship red.</summary>
    private const float FlashCycle = 0.15f;

    public bool isInSceneView;

    /// <summary>Whether a burn is running.</summary>
    public bool isInFire;

    /// <summary>Whether bullets pass without effect.</summary>
    public bool cantBeDamage;

    public float curLife = 100;

    /// <summary>Absent until the formation arms the enemy.</summary>
    public EnemyWeapons? weapon;

    private float sinceFlash = FlashCycle;

    /// <summary>The hull, which flashes when hit.</summary>
    public required SpriteView plane { get; init; }

    /// <summary>The flames shown while the ship burns.</summary>
    public SceneObject? fire { get; init; }

    public Template? explosionPrefab { get; init; }

    /// <summary>The tint at the height of a flash.</summary>
    public Color FlashColor { get; init; } = Color.Red;

    /// <summary>Whether the ship has been shot down; it then takes no more hits.</summary>
    public bool IsDead { get; protected set; }

    public virtual void Init(EnemyData data) { }

    public abstract void Hit(float value);

    public abstract void Hit(BaseBullet bullet);

    /// <summary>Fires one pattern.</summary>
    public virtual void StartShoot() { }

    public virtual void StopShoot() { }

    /// <summary>Shoots the ship down, whatever life it has left.</summary>
    public abstract void DestroyByPlayer();

    /// <summary>Shoots the ship down if its life has run out, and otherwise shows the damage.</summary>
    public bool CheckAlive()
    {
        if (IsDead)
            return false;
        if (curLife <= 0)
        {
            DailyTask.Ins.AddTask(TaskType.KillEnemy, 1);
            DailyTask.Ins.AddAchievement(TaskType.KillEnemy, 0, 1);
            DestroyByPlayer();
            return false;
        }
        ShowLife();
        if (sinceFlash >= FlashCycle)
            sinceFlash = 0;
        return true;
    }

    protected static void Spark(Vector2 position) => HitEffectPool.Ins.Spawn(HitEffectPool.HitEffect, position);

    protected abstract void ShowLife();

    /// <summary>Takes life away; a burn that this hit starts is measured by <paramref name="value"/>.</summary>
    protected void TakeDamage(float damage, float value)
    {
        if (IsDead)
            return;
        curLife -= damage;
        GamingSoundController.Ins.PlayBulletClip();
        if (CheckAlive() && !isInFire && DriverSkillManager.Ins.BulletFiring)
            Run(Burn(value));
    }

    protected void Explode(Vector2 position)
    {
        if (explosionPrefab is null)
            return;
        explosionPrefab.Spawn(position);
        GamingSoundController.Ins.PlayExplosionClip(ExplosionVolume);
    }

    // Bosses, and in a tall window some formations, are placed within sight.
    protected override void OnCreate() => Owner.TweenFade(1, FadeInTime).From(0);

    protected override void OnFrame()
    {
        if (sinceFlash >= FlashCycle)
            return;
        sinceFlash += Clock.Delta;
        var strength = sinceFlash < FlashTime ? sinceFlash / FlashTime : 2 - sinceFlash / FlashTime;
        plane.Color = Color.Lerp(Color.White, FlashColor, Maths.Clamp01(strength));
    }

    protected override void OnVisible() => isInSceneView = true;

    protected override void OnInvisible() => isInSceneView = false;

    private IEnumerator<Wait> Burn(float value)
    {
        SetBurning(true);
        var pilot = DriverSkillManager.Ins;
        for (var second = 0; second < pilot.Duration && !IsDead; second++)
        {
            yield return Wait.Seconds(1);
            curLife -= value * pilot.Param;
            CheckAlive();
        }
        SetBurning(false);
    }

    private void SetBurning(bool burning)
    {
        isInFire = burning;
        fire?.SetActive(burning);
    }
}
