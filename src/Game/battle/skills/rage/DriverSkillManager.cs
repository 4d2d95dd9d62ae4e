namespace Emberwing.Battle;

/// <summary>The rage gauge. It fills with time; once full, the pilot's skill is on until the plane is hit.</summary>
public sealed class DriverSkillManager : Singleton<DriverSkillManager>
{
    private const float GaugeSize = 170;
    private const float FillTime = 0.2f;

    public required Image skillIcon;

    /// <summary>The gauge's ring.</summary>
    public required Image circleLine;

    /// <summary>Shown while the skill is on.</summary>
    public required SceneObject driverFireObj;

    private DriverHorShoot? _driverHorShoot;

    /// <summary>Whether the skill is on.</summary>
    public bool isInAngel { get; private set; }

    /// <summary>Whether enemies that are hit catch fire.</summary>
    public bool BulletFiring { get; private set; }

    public float BulletDamageAddition { get; private set; } = 1;
    public float ScoreAddition { get; private set; } = 1;

    /// <summary>The gauge, from 0 to <see cref="MiscConfig.AngerValue"/>.</summary>
    public int CurAngerValue { get; private set; }

    public DriverInfo CurDriverInfo => Services.Driver.CurrentDriver;
    public float Param => CurDriverInfo.SkillInfo.Param;
    public float Duration => CurDriverInfo.SkillInfo.Duration;

    private bool IsFull => CurAngerValue >= MiscConfig.AngerValue;

    /// <summary>Builds the gauge, docked in the HUD's bottom-right corner.</summary>
    public static SceneObject Create()
    {
        var ring = Kit.Picture("Skills/gauge", GaugeSize, GaugeSize).Tinted(Palette.Amber);
        (ring.Fill, ring.FillAmount) = (ImageFill.Radial, 0);
        var manager = new DriverSkillManager
        {
            skillIcon = Kit.Picture(null, GaugeSize * 0.72f, GaugeSize * 0.72f),
            circleLine = ring,
            driverFireObj = RageAura.Build(GaugeSize).Hidden(),
        };
        return Kit.Box(GaugeSize, GaugeSize, "RageGauge")
            .Dock(Anchor.BottomRight, 46, 66)
            .With(manager)
            .Holding(
                manager.driverFireObj,
                Kit.Picture("Ui/circle", GaugeSize + 10, GaugeSize + 10).Tinted(Palette.Night.WithAlpha(0.85f)),
                Kit.Picture("Skills/gauge", GaugeSize, GaugeSize).Tinted(Palette.Muted.WithAlpha(0.3f)),
                ring,
                manager.skillIcon
            );
    }

    /// <summary>Starts the gain: one now, and one every second.</summary>
    public void UpAngerValue()
    {
        UpAngerValueByTime();
        Every(1, 1, UpAngerValueByTime);
    }

    public void UpAngerValueByTime()
    {
        if (GameManager.Ins.gameState != GameState.Play)
            return;
        CurAngerValue = Math.Min(CurAngerValue + MiscConfig.AngerPerEnemy, MiscConfig.AngerValue);
        if (IsFull && !isInAngel)
        {
            UseAngleSkill(isReset: false);
            ExplainToNewPlayer();
        }
        RefreshSlider();
    }

    /// <summary>A hit drains the gauge, and empties a full one.</summary>
    public void ReduceAngerValue()
    {
        CurAngerValue = IsFull ? 0 : Math.Max(0, CurAngerValue - MiscConfig.DecreaseAngerByBruise);
        if (isInAngel)
            UseAngleSkill(isReset: true);
        RefreshSlider();
    }

    /// <summary>Switches the pilot's skill on, or with <paramref name="isReset"/> off.</summary>
    public void UseAngleSkill(bool isReset)
    {
        var isOn = isInAngel = !isReset;
        driverFireObj.SetActive(isOn);
        ShowIcon();
        switch ((DriverSkillType)CurDriverInfo.Data.SkillID)
        {
            case DriverSkillType.UpPower:
                BulletDamageAddition = isOn ? Param + 1 : 1;
                break;
            case DriverSkillType.HorShoot:
                if (isOn)
                    _driverHorShoot ??= MountSideGun();
                DriverHorShoot(isOn);
                break;
            case DriverSkillType.Firing:
                BulletFiring = isOn;
                break;
            case DriverSkillType.UpScore:
                ScoreAddition = isOn ? Param + 1 : 1;
                break;
            case DriverSkillType.Rage:
                Player.Ins.weaponController.ChangeWeaponLevel(isOn ? Weapon.TopLevel : -1);
                BulletDamageAddition = isOn ? Param : 1;
                break;
            case var unknown:
                throw new ArgumentOutOfRangeException(null, unknown, "The pilot's row names no known skill.");
        }
    }

    /// <summary>Starts or stops the side gun, which fires only on a full gauge.</summary>
    public void DriverHorShoot(bool isShoot)
    {
        if (isShoot && IsFull)
            _driverHorShoot?.Shoot();
        else
            _driverHorShoot?.StopShoot();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowIcon();
    }

    private DriverHorShoot MountSideGun()
    {
        var gun = UResources.Require<Template>("DriverHorShoot").Spawn(Player.Ins).Require<DriverHorShoot>();
        gun.powerShare = Param + 1;
        return gun;
    }

    private static void ExplainToNewPlayer()
    {
        if (!GuideService.IsStep(GuideStep.GuideStart))
            return;
        Services.Guide?.NextGuide(0);
        Clock.TimeScale = 0;
    }

    private void ShowIcon()
    {
        skillIcon.Sprite = SpriteManager.GetDriverSkillIcon(CurDriverInfo.Data.SkillID);
        skillIcon.Alpha = isInAngel ? 1 : 0.55f;
    }

    // In real time, so that the ring closes even when the guide holds the battle to point at it.
    private void RefreshSlider()
    {
        circleLine.Owner.KillTweens();
        circleLine.TweenFill((float)CurAngerValue / MiscConfig.AngerValue, FillTime).RealTime();
    }
}
