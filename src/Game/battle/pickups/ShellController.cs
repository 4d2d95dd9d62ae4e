namespace Emberwing.Battle;

/// <summary>Shows the armour in use as plates that orbit the plane, and announces when they come and go.</summary>
public sealed class ShellController : Singleton<ShellController>
{
    public const float ShellScale = 0.6f;

    private SceneObject? shell;

    public ArmorData armorData => PlaneController.Ins.UsingArmor.Data;

    public void EnableShell()
    {
        shell ??= Utils.GetPrefab(ModuleType.Armor, armorData.Id)?.Spawn(Owner).Scaled(ShellScale);
        Switch(true);
    }

    public void DisableShell() => Switch(false);

    private void Switch(bool isOn)
    {
        shell?.SetActive(isOn);
        EventManager.PlayerShellEnabled.Raise(isOn, armorData);
    }
}
