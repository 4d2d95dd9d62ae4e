namespace Emberwing.Screens;

/// <summary>The equipped plane, flying in place and firing through its weapon levels.</summary>
public sealed class SimpleDisplay : Component
{
    /// <summary>How much larger than in battle the plane is shown.</summary>
    private const float Zoom = 1.6f;
    private const float PlaneScale = 0.5f * Camera.CanvasUnitsPerWorldUnit;
    private const float ArmorScale = ShellController.ShellScale * Camera.CanvasUnitsPerWorldUnit;

    public required WeaponController weaponController;
    public required LevelCycle levelCycle;

    private SceneObject? _planeObj;
    private SceneObject? _armorObj;

    /// <summary>Builds the preview, centred on its plane. It belongs on a page, inside a <see cref="ShotWindow"/>.</summary>
    public static SimpleDisplay Create()
    {
        var weapons = WeaponController.Create(forDisplay: true).Require<WeaponController>();
        var cycle = new LevelCycle { weaponController = weapons };
        return new SceneObject("SimpleDisplay")
            .Scaled(Zoom)
            .Holding(weapons)
            .With(cycle)
            .Add(new SimpleDisplay { weaponController = weapons, levelCycle = cycle });
    }

    /// <summary>Shows the loadout now in use.</summary>
    public void SetPlane()
    {
        var loadout = PlaneController.Ins;
        _planeObj?.DestroyNow();
        _armorObj?.DestroyNow();
        _planeObj = SpawnModel(ModuleType.Player, PlaneScale);
        _armorObj = SpawnModel(ModuleType.Armor, ArmorScale);
        weaponController.SetPlaneAnim(_planeObj?.Get<Animator>());
        weaponController.InitAllWeapon(
            loadout.UsingPlane.Data,
            loadout.UsingSecondWeapon.Data,
            loadout.UsingWingman.Data,
            weaponLevel: 1,
            run: true
        );
        levelCycle.StartGradually();
    }

    protected override void OnStart() => SetPlane();

    private SceneObject? SpawnModel(ModuleType type, float scale)
    {
        var model = Utils.GetPrefab(type, PlaneController.Ins.UsingId(type))?.Spawn(Owner).Scaled(scale);
        model?.SortOrder = WeaponController.DisplayPlaneOrder;
        return model;
    }
}
