namespace Emberwing.Battle;

/// <summary>The player's plane: its loadout, its life and its way into and out of the battle.</summary>
public sealed partial class Player : Singleton<Player>
{
    private const float ModelScale = 0.5f;
    private const float StationY = -3;
    private const float EntryTime = 1;
    private const float EntryScale = 1.5f;
    private const float GuideDelay = 1.8f;
    private const float PollInterval = 0.02f;
    private const float ClimbSpeed = 15;
    private const float ExitY = 6;
    private const float ExplosionVolume = 0.15f;

    /// <summary>The most life that the plane can have.</summary>
    public float Hp = 100;

    public float curHp = 100;
    public float Power = 10;

    /// <summary>The armour's factor on the damage taken while its shell is up.</summary>
    public float downDamageRate = 1;

    /// <summary>The endless buffs' factor on the damage taken.</summary>
    public float damageReducePrecent = 1;

    /// <summary>How many hits the shield will still absorb.</summary>
    public int defenseTimes;

    private bool isWin;

    /// <summary>The parent of the plane's model.</summary>
    public required SceneObject mainPlane { get; init; }

    /// <summary>Marks the one spot where the plane can be hit.</summary>
    public required SceneObject lifePoint { get; init; }

    public required WeaponController weaponController { get; init; }

    public void Init(PlaneData data)
    {
        Owner.TweenMoveY(StationY, EntryTime).OnComplete(StartFly);
        mainPlane.TweenScale(EntryScale, EntryTime).From().OnComplete(() => isGameInit = true);

        var loadout = PlaneController.Ins;
        MoveSpeed = data.MoveSpeed;
        curHp = Hp = data.FBlood + loadout.UsingArmor.Data.FLife;
        Power = data.Harm;
        weaponController.InitAllWeapon(data, loadout.UsingSecondWeapon.Data, loadout.UsingWingman.Data, -1, false);
        Run(Shoot());

        var model = Utils.GetPrefab(ModuleType.Player, data.Id)?.Spawn(mainPlane).Scaled(ModelScale);
        weaponController.SetPlaneAnim(model?.Get<Animator>());
    }

    /// <summary>Starts the fly-in, except in the endless mode, where the first buff choice does.</summary>
    public void StartFly()
    {
        if (GameManager.Ins.GameMode != GameMode.EndlessMode)
            FlyTween();
    }

    public void FlyTween()
    {
        if (GuideService.IsStep(GuideStep.GuideStart))
        {
            Services.Guide?.GuideStart(GuideDelay);
            Timer.Schedule(this, GuideDelay, () => Clock.TimeScale = 0);
        }
        GameManager.Ins.gameState = GameState.Fly;
        Tween.Sequence(Owner).Then(Owner.TweenScale(1.3f, 0.5f)).Then(Owner.TweenScale(1, 1)).OnComplete(BeginPlay);
    }

    public void StartShoot() => weaponController.StartShoot();

    public void StopShoot() => weaponController.StopShoot();

    /// <summary>Takes a hit; <paramref name="damage"/> is negative.</summary>
    public void BeCrushByEnemy(float damage, bool isIgnoreBuff = false)
    {
        if (!isIgnoreBuff && defenseTimes > 0)
        {
            defenseTimes--;
            ShieldDefenseController.Show(-1);
            return;
        }
        DriverSkillManager.Ins.ReduceAngerValue();
        ChangePlayerHp(downDamageRate * damage * damageReducePrecent);
    }

    public void ChangePlayerHp(float addHp, bool ignoreGameState = false)
    {
        var game = GameManager.Ins;
        if (!ignoreGameState && game.gameState is GameState.PrepareWin or GameState.Over)
            return;
        curHp = Math.Min(Hp, curHp + addHp);
        if (curHp <= 0)
        {
            curHp = 0;
            if (game.hasRevivalOnce)
                game.ExplorePlayer();
            else
                game.ShowRevivalDialog();
        }
        EventManager.PlayerHpChanged.Raise(GetPlayerHpPercent(), addHp);
    }

    /// <summary>Heals by a share of the most life.</summary>
    public void SetPlayerHP(float addHpPrecent) => ChangePlayerHp(Hp * addHpPrecent);

    public float GetPlayerHpPercent() => curHp / Hp;

    public void Explode()
    {
        lifePoint.SetActive(false);
        UResources.Require<Template>(Explosions.PlanePath).Spawn(Owner.Position + Explosions.Lift);
        GamingSoundController.Ins.PlayExplosionClip(ExplosionVolume);
        Owner.SetActive(false);
    }

    /// <summary>Leaves through the top of the screen after a win.</summary>
    public void FlyAcrossTheBoard()
    {
        if (isWin)
            return;
        PauseMask.Ins.HideMask();
        isWin = true;
        Run(AcrossBoard());
        Services.Guide?.OnBattleWon();
    }

    private void BeginPlay()
    {
        GameManager.Ins.gameState = GameState.Play;
        UITopScore.Ins.ShowHideObj();
        SkillController.Ins.SetSkillBtn(hide: !GuideService.IsStep(GuideStep.GuideStart));
        ShellController.Ins.EnableShell();
        DriverSkillManager.Ins.UpAngerValue();
        lifePoint.SetActive(true);
        if (!isPress)
            PauseMask.Ins.InviteFirstPress();
    }

    private IEnumerator<Wait> Shoot()
    {
        while (GameManager.Ins.gameState != GameState.Play)
            yield return Wait.Seconds(PollInterval);
        StartShoot();
    }

    private IEnumerator<Wait> AcrossBoard()
    {
        while (DropManager.Ins.dropItemsCount > 0)
            yield return Wait.Seconds(PollInterval);
        yield return Wait.Seconds(1);
        while (Owner.Position.Y <= ExitY)
        {
            Owner.Position += new Vector2(0, ClimbSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        // A tall window still shows the plane at this height.
        Owner.TweenMoveY(2 * ExitY, ExitY / ClimbSpeed).Ease(Ease.Linear).RealTime();
        GameManager.Ins.ShowWinDialog();
    }
}
