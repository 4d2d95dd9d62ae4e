namespace Emberwing.Screens;

/// <summary>The hangar's live model of a loadout, with the stats and the progress of the pieces that it shows.</summary>
public sealed class DisplayPlane : Component
{
    private const float ModelScale = 0.5f;
    private const float SlideDistance = 300;
    private const float SlideSeconds = 0.5f;
    private const float SkillPopScale = 0.3f;
    private const float SkillPopSeconds = 0.3f;
    private const float GuideWait = 0.2f;

    public required WeaponController weaponController;
    public required LevelCycle levelCycle;

    /// <summary>The plane's flat picture, which lies under the model as its shadow.</summary>
    public required Image huiPlane;

    /// <summary>The holder of the plane's model; it rests at its parent's centre.</summary>
    public required SceneObject plane;
    public required SceneObject armor;
    public required Particles[] proEffects;

    /// <summary>The ultimate skill's panel, which only a plane has.</summary>
    public required SceneObject kill;
    public required Image killImg;
    public required Label killName;

    /// <summary>The description that the other kinds have in its place.</summary>
    public required Label detail;
    public required StatBar harm;
    public required StatBar life;
    public required StatBar combat;

    private readonly Dictionary<ModuleType, int> _ids = [];
    private Tween? _planeTw;

    public BaseInfo<PlaneData> PlaneInfo => Loadout.PlaneInfos[DisplayId(ModuleType.Player)];
    public BaseInfo<ArmorData> ArmorInfo => Loadout.ArmorInfos[DisplayId(ModuleType.Armor)];
    public BaseInfo<SecondWeaponData> SecondWeaponInfo => Loadout.SecondWeaponInfos[DisplayId(ModuleType.SecondWeapon)];
    public BaseInfo<WingmanData> WingmanInfo => Loadout.WingmanInfos[DisplayId(ModuleType.Wingman)];

    private static PlaneController Loadout => PlaneController.Ins;

    public int DisplayId(ModuleType type) => _ids[type];

    /// <summary>The progress on the shown piece of a kind; null for a kind that has not been shown.</summary>
    public IBaseInfo? InfoOf(ModuleType type) => _ids.TryGetValue(type, out var id) ? Loadout.GetInfoById(id) : null;

    /// <summary>Whether the shown piece of a kind is the one in use.</summary>
    public bool IsUsing(ModuleType type) => DisplayId(type) == Loadout.UsingId(type);

    /// <summary>Shows the loadout in use, with the plane's stats.</summary>
    public void SetAll()
    {
        SetUsing(ModuleType.Armor, setDetail: false);
        SetUsing(ModuleType.SecondWeapon, setDetail: false);
        SetUsing(ModuleType.Wingman, setDetail: false);
        SetUsing(ModuleType.Player, setDetail: true);
    }

    public void SetUsing(ModuleType type, bool setDetail) => SetPiece(type, Loadout.UsingId(type), setDetail);

    /// <summary>Shows any piece, owned or not.</summary>
    public void SetPiece(ModuleType type, int id, bool setDetail)
    {
        _ids[type] = id;
        Action rebuild = type switch
        {
            ModuleType.Player => SetPlane,
            ModuleType.Armor => SetArmor,
            ModuleType.SecondWeapon => SetSecondWeapon,
            _ => SetWingman,
        };
        rebuild();
        if (setDetail)
            OnlySetDetail(type, killChange: true);
    }

    /// <summary>Opens fire again after the page was hidden, which ends the weapons' routines.</summary>
    public void Resume()
    {
        levelCycle.DropLevels();
        weaponController.StartShoot();
        levelCycle.StartGradually();
    }

    /// <summary>Fills the stats: of another piece with <paramref name="killChange"/>, else of an improved one.</summary>
    public void OnlySetDetail(ModuleType type, bool killChange)
    {
        if (InfoOf(type) is { } info)
            SetDetail(info, killChange);
    }

    public OperateState Upgrade(ModuleType type)
    {
        var state = Improve(type, advance: false);
        var endsGuideStep =
            (type == ModuleType.Player && GuideService.IsStep(GuideStep.ClickUpgrade))
            || (type == ModuleType.Wingman && GuideService.IsStep(GuideStep.WingmanUpgrade));
        if (endsGuideStep)
            Services.Guide?.CurrentGuide?.HideGuide(GuideWait);
        return state;
    }

    public OperateState Advance(ModuleType type) => Improve(type, advance: true);

    public bool Unlock(ModuleType type)
    {
        if (InfoOf(type) is not { } info || !info.CheckUnlock())
            return false;
        info.Unlock();
        return true;
    }

    public void ShowSkillDetail() => SkillDetail.Show(new SkillInfo(PlaneInfo.Data));

    /// <summary>The best row of a kind, the top of the bars' scale.</summary>
    private static BaseData BestRow(ModuleType type) =>
        type switch
        {
            ModuleType.Player => GameConfigLoader.MaxPlaneData,
            ModuleType.Armor => GameConfigLoader.MaxArmorData,
            ModuleType.SecondWeapon => GameConfigLoader.MaxSecondWeaponData,
            _ => GameConfigLoader.MaxWingmanData,
        };

    private static int HarmOf(BaseData row) => row is ArmorData ? StatBar.Absent : row.ShowHarm(row.ModuleType);

    private static int LifeOf(BaseData row) =>
        row switch
        {
            PlaneData planeRow => planeRow.FBlood,
            ArmorData armorRow => armorRow.FLife,
            _ => StatBar.Absent,
        };

    private void SetDetail(IBaseInfo info, bool killChange)
    {
        var (row, best) = (info.Data, BestRow(info.Data.ModuleType));
        // The best row's own combat, without a pilot's gain.
        combat.Show(info.Combat, best.Combat);
        harm.Show(HarmOf(row), HarmOf(best));
        life.Show(LifeOf(row), LifeOf(best));

        kill.SetActive(row is PlaneData);
        detail.Owner.SetActive(row is not PlaneData);
        detail.Text = row.Detail;
        if (!killChange)
            Array.ForEach(proEffects, burst => burst.Play());
        else if (row is PlaneData planeRow)
            ShowSkill(planeRow);
    }

    private OperateState Improve(ModuleType type, bool advance)
    {
        if (InfoOf(type) is not { } info)
            return OperateState.None;
        var state = info.CheckUpgrade(advance);
        if (state != OperateState.CanDo)
            return state;
        if (advance)
            info.Advance();
        else
            info.UpgradeLevel();
        return state;
    }

    private void SetPlane()
    {
        var gun = weaponController.mainWeaponController;
        huiPlane.Sprite = PlaneSprite.Ins.GetSpriteById(PlaneInfo.Data.Id);
        gun.StopShoot();
        var model = ReplaceModel(plane, ModuleType.Player, ModelScale);

        _planeTw?.Kill();
        _planeTw = plane
            .TweenLocalMoveY(0, SlideSeconds)
            .From(-SlideDistance)
            .OnComplete(() =>
            {
                gun.SetPlaneAnim(model?.Get<Animator>());
                gun.InitWeapon(PlaneInfo.Data, Weapon.LowestLevel, run: true);
                levelCycle.DropLevels();
                levelCycle.StartGradually();
            });
    }

    private void SetArmor() => ReplaceModel(armor, ModuleType.Armor, ShellController.ShellScale);

    private void SetSecondWeapon()
    {
        weaponController.secondWeaponController.InitWeapon(SecondWeaponInfo.Data, Weapon.LowestLevel, run: true);
        levelCycle.StartGradually();
    }

    private void SetWingman()
    {
        weaponController.wingController.InitWing(WingmanInfo.Data, Weapon.LowestLevel, run: true);
        levelCycle.StartGradually();
    }

    private SceneObject? ReplaceModel(SceneObject holder, ModuleType type, float scale)
    {
        if (holder.Children is [var old, ..])
            old.DestroyNow();
        var model = Utils.GetPrefab(type, DisplayId(type))?.Spawn(holder).Scaled(scale);
        model?.SortOrder = WeaponController.DisplayPlaneOrder;
        return model;
    }

    private void ShowSkill(PlaneData row)
    {
        killImg.Sprite = PlaneSprite.Ins.GetSpriteById(row.SkillId);
        killName.Text = row.SkillName;
        kill.KillTweens(complete: true);
        kill.TweenScale(1, SkillPopSeconds).From(SkillPopScale);
    }
}
