/*
 * Carries a wave enemy from its arming by Init to its removal. Damage goes through TakeDamage of
 * BaseEnemy, which calls back to ShowLife or DestroyByPlayer; contact with a wall, a shell or the
 * plane is handled in OnTriggerEnter. Both kinds of end meet in OnDestroy, where IsDead separates
 * a kill, which is reported to GameManager, from an enemy that merely left the field.
 */
namespace Emberwing.Battle;

/// <summary>An ordinary enemy of the waves.</summary>
public sealed class Enemy : BaseEnemy
{
    private const int LifePerPoint = 50;
    private const int HardestStage = 3;
    private const float ShakeStrength = 0.03f;

    public long Life;
    public int Score;

    /// <summary>What ramming it costs the plane, and what its bullets do.</summary>
    public float Damage = 999999;

    /// <summary>The fill of the health bar, which is its parent.</summary>
    public required Image hpSlider { get; init; }

    public override void Init(EnemyData data)
    {
        var spawner = EnemySpawn.Ins;
        // The extra factor applies in stage 3 alone; other stages multiply by 1.
        var stageFactor = spawner.currentStage == HardestStage ? spawner.stage3Args : 1;
        Life = (long)(data.controlArgs * spawner.bloodArgs * stageFactor * GameManager.Ins.ControlArgs);
        curLife = Life;
        // Whole-number division: a life of 1249 scores 24, and one below 50 scores 0.
        Score = (int)(Life / LifePerPoint);
        Damage = spawner.levelArgs;
        spawner.AddEnemyToBoardEnemy(this);
        // Hides the whole bar, not just its fill; ShowLife brings it back at the first hit that
        // the enemy survives.
        hpSlider.Owner.Parent?.SetActive(false);
    }

    /// <summary>
    /// The pilot's bonus raises the damage but not the burn. With a bonus of 1.5, a value of 10
    /// takes 15 life while a burn is still measured by 10.
    /// </summary>
    public override void Hit(float value) => TakeDamage(DriverSkillManager.Ins.BulletDamageAddition * value, value);

    public override void Hit(BaseBullet bullet)
    {
        if (!isInSceneView || cantBeDamage)
            return;
        Hit(bullet.Power);
        Spark(Owner.Position);
    }

    public override void StartShoot() => weapon?.StartShoot();

    public override void DestroyByPlayer()
    {
        if (IsDead)
            return;
        // Must come before Owner.Destroy, because OnDestroy reads it to decide whether this was a
        // kill. It also keeps a shell and the plane, if met together, from counting twice.
        IsDead = true;
        curLife = 0;
        Explode(Owner.Position + Explosions.Lift);
        Owner.Destroy();
        Camera.Shake(ShakeTime, ShakeStrength);
    }

    protected override void ShowLife()
    {
        hpSlider.Owner.Parent?.SetActive(true);
        hpSlider.FillAmount = curLife / Life;
    }

    protected override void OnTriggerEnter(Trigger other)
    {
        switch (other.Tag)
        {
            case BattleTags.DestoryWall:
                // IsDead stays false here, so leaving the field is not reported as a kill.
                Owner.Destroy();
                break;
            case BattleTags.Shell:
                DestroyByPlayer();
                break;
            case BattleTags.Player:
                // Ramming destroys the enemy even when the plane is invincible; invincibility only
                // spares the plane the damage.
                DestroyByPlayer();
                if (!GameManager.Ins.Invincible)
                    Player.Ins.BeCrushByEnemy(-Damage);
                break;
        }
    }

    protected override void OnDestroy()
    {
        // With the scene going, no wave may end and nothing may be earned.
        if (Scenes.IsUnloading)
            return;
        // Raised for every enemy that goes, shot down or not, unless the scene is unloading.
        EventManager.EnemyDestroyed.Raise(this);
        if (IsDead)
            GameManager.Current?.EnemyBeDestory(this);
    }
}
