namespace Emberwing.Weapons;

/// <summary>Holds the plane's main weapon, and gives the plane its rage look at the top level.</summary>
public sealed class MainWeaponController() : WeaponMount<PlaneData>(WeaponAssets.MainWeapons, ModuleType.Player)
{
    /// <summary>The plane animator's switch for the rage look.</summary>
    public const string Rage = "Rage";

    private Animator? planeAnim;

    public void SetPlaneAnim(Animator? animator) => planeAnim = animator;

    protected override void OnLevelChanged(int level) => planeAnim?.SetBool(Rage, level == Weapon.TopLevel);
}
