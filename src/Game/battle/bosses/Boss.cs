/*
 * Runs a boss fight from arrival to wreck. OnCreate starts Enter, which brings the ship to its
 * station and then turns on its wandering and its guns, so Init has to fill in life and weapons
 * before that. Shots pass through the Hit methods to TakeDamage of BaseEnemy, which updates the
 * life bar or, once life runs out, calls DestroyByPlayer. That ends the fight at once but leaves
 * the object on the field for BreakUp, so IsDead is what tells a wreck from a living boss.
 */
namespace Emberwing.Battle;

/// <summary>The boss that closes a level, or is the whole of a daily or abyss fight.</summary>
public sealed class Boss : BaseEnemy
{
    private const float HardDamageShare = 0.8f;
    private const float EntrySpeed = 5;
    private const float StationY = 3;
    private const float DropPeriod = 7;
    private const float RammingDamage = 1e9f;
    private const float BonusDelay = 1.5f;
    private const int DeathBlasts = 13;
    private const float BlastInterval = 0.2f;
    private const float ShakeStrength = 0.1f;
    private static readonly Color Scorched = new(0.5f, 0.36f, 0.34f);

    public float Life = 100;

    /// <summary>The share of a bullet's power that the boss takes.</summary>
    public float damageReduce = 1;

    public List<BossWeaponData> bossWeaponData = [];

    /// <summary>Seconds between two fire patterns.</summary>
    public float ShotRate = 0.5f;

    public required UIRandomMove randomMove { get; init; }

    /// <summary>The key of the name on its life bar.</summary>
    public required string NameKey { get; init; }

    public required BossWeapons bossWeapon { get; init; }

    private static BossLifeBar LifeBar => UITopScore.Ins.BossLife;

    public void Init(BossData data)
    {
        curLife = Life = data.life;
        bossWeaponData = data.BossUseWeapons;
        ShotRate = data.shootrate;
        damageReduce = data.isHard ? HardDamageShare : 1;
    }

    public override void Hit(float value) => TakeDamage(value, value);

    public override void Hit(BaseBullet bullet)
    {
        if (!isInSceneView)
            return;
        // On a hard boss a bullet of power 10 counts for 10 * 0.8 = 8, times the pilot's bonus. A
        // burn that it starts is measured by that same product.
        Hit(bullet.Power * damageReduce * DriverSkillManager.Ins.BulletDamageAddition);
        Spark(bullet.DontNeedDeSpawn ? Owner.Position : bullet.Owner.Position);
    }

    public void StopMove() => randomMove.Enabled = false;

    /// <summary>
    /// A caller that resumes movement after the boss has died must not set the wreck wandering.
    /// </summary>
    public void ContinueMove() => randomMove.Enabled = !IsDead;

    public override void DestroyByPlayer()
    {
        if (IsDead)
            return;
        // Set before anything else, so that a second call returns early and Enter, if still
        // running, ends without starting the guns.
        IsDead = true;
        curLife = 0;
        LifeBar.Hide();
        bossWeapon.StopShoot();
        GameManager.Ins.BossBeDestory();
        StopMove();
        // The wreck stays for several seconds; with these triggers off it can neither stop shots
        // nor ram the plane.
        foreach (var trigger in Owner.GetAllInChildren<Trigger>())
            if (trigger.Layer == TriggerLayers.Enemy)
                trigger.Enabled = false;
        After(BonusDelay, GameManager.Ins.StartBouns);
        Run(BreakUp());
    }

    protected override void ShowLife() => LifeBar.Show(NameKey, curLife / Life);

    protected override void OnCreate()
    {
        base.OnCreate();
        Run(Enter());
        Every(DropPeriod, DropPeriod, () => DropManager.Ins.JustDropFromBoss(this));
    }

    protected override void OnTriggerEnter(Trigger other)
    {
        if (other.Tag == BattleTags.Player)
            Player.Ins.BeCrushByEnemy(-RammingDamage, isIgnoreBuff: true);
    }

    private IEnumerator<Wait> Enter()
    {
        do
        {
            yield return Wait.Frame;
            // The boss is spawned turned by 180 degrees, so a positive step along its own axis
            // takes it down the screen: from 5 to 3 in about 0.4 seconds.
            Owner.Translate(new(0, EntrySpeed * Clock.Delta));
        } while (Owner.Position.Y > StationY && !IsDead);
        if (IsDead)
            yield break;
        ContinueMove();
        bossWeapon.StartShoot(bossWeaponData, ShotRate);
    }

    private IEnumerator<Wait> BreakUp()
    {
        plane.TweenColor(Scorched, DeathBlasts * BlastInterval);
        for (var blast = 0; blast < DeathBlasts; blast++)
        {
            // An explosion draws itself one unit below its spawn point, so these blasts show from
            // 1.8 below the centre to 1 above it.
            Explode(Owner.Position + new Vector2(Rng.Range(-2f, 2f), Rng.Range(-0.8f, 2f)));
            Camera.Shake(ShakeTime, ShakeStrength);
            yield return Wait.Seconds(BlastInterval);
        }
        Explosions.Huge.Spawn(Owner.Position + Explosions.Lift);
        Owner.TweenSpin(720 - Owner.Rotation, 2);
        Owner.TweenLocalMoveY(Owner.Position.Y - 12, 4);
        // The blasts take 13 * 0.2 = 2.6 seconds; the shrinking ends 3 seconds later and removes
        // the boss, whatever is left of the 4-second fall.
        Owner.TweenScale(0, 3).OnComplete(Owner.Destroy);
    }
}
