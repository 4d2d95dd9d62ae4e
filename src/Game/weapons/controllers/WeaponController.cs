namespace Emberwing.Weapons;

/// <summary>All of a plane's firepower: main weapon, second weapon and wingmen, commanded together.</summary>
public sealed class WeaponController : Component
{
    /// <summary>In a preview's rig, this many local units make a world unit.</summary>
    public const float DisplayUnits = 100;

    /// <summary>The drawing order for a preview's plane: over its shots, its pods and its wingmen.</summary>
    public const int DisplayPlaneOrder = Layers.OverPage + 2;

    public required MainWeaponController mainWeaponController;
    public required SecondWeaponController secondWeaponController;
    public required WingController wingController;

    /// <summary>
    /// Builds the rig, to be centred on a plane: at world scale for a battle, in canvas units for a preview.
    /// </summary>
    public static SceneObject Create(bool forDisplay = false)
    {
        SceneObject[] marks = forDisplay
            ? [.. WingController.wingOffset.Select(at => new SceneObject("WingMark").At(at.X, at.Y))]
            : [];
        var controller = new WeaponController
        {
            mainWeaponController = new(),
            secondWeaponController = new(),
            wingController = new() { justForDisPlay = forDisplay, displayPos = marks },
        };
        var worldUnit = forDisplay ? DisplayUnits : 1;
        return new SceneObject("Weapons") { SortOrder = (forDisplay ? DisplayPlaneOrder : Layers.Player) - 1 }
            .Scaled(forDisplay ? Camera.CanvasUnitsPerWorldUnit / DisplayUnits : 1)
            .With(controller)
            .Holding(
                // Only the beam has a size among the main weapons, and it scales itself in a preview.
                new SceneObject("MainWeapon").With(controller.mainWeaponController),
                new SceneObject("SecondWeapon").Scaled(worldUnit).With(controller.secondWeaponController),
                new SceneObject("Wingmen").Scaled(worldUnit).With(controller.wingController).Holding(marks)
            );
    }

    public void InitAllWeapon(
        PlaneData planeData,
        SecondWeaponData secondWeaponData,
        WingmanData wingmanData,
        int weaponLevel,
        bool run
    )
    {
        wingController.InitWing(wingmanData, weaponLevel, run);
        mainWeaponController.InitWeapon(planeData, weaponLevel, run);
        secondWeaponController.InitWeapon(secondWeaponData, weaponLevel, run);
        if (run)
            StartShoot();
    }

    /// <summary>Moves every weapon's level by <paramref name="change"/>, within 1 to 5.</summary>
    public void ChangeWeaponLevel(int change) => ChangeAllWeaponLevel(change);

    public void ChangeAllWeaponLevel(int change)
    {
        mainWeaponController.ChangeWeaponLevel(change);
        secondWeaponController.ChangeWeaponLevel(change);
        wingController.ChangeWingLevel(change);
    }

    public void SetPlaneAnim(Animator? animator) => mainWeaponController.SetPlaneAnim(animator);

    public void StartShoot()
    {
        mainWeaponController.StartShoot();
        secondWeaponController.StartShoot();
        wingController.StartShoot();
        if (DropManager.Current is not null)
            DriverSkillManager.Ins.DriverHorShoot(true);
    }

    public void StopShoot()
    {
        mainWeaponController.StopShoot();
        secondWeaponController.StopShoot();
        wingController.StopShoot();
        if (DropManager.Current is not null)
            DriverSkillManager.Ins.DriverHorShoot(false);
    }
}
