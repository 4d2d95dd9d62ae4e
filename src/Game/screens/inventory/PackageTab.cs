/*
 * Switches the inventory to one kind of item when selected, by finding the PackageDialog among its
 * parents; without one, nothing is switched.
 */
namespace Emberwing.Screens;

/// <summary>A tab of the inventory.</summary>
public sealed class PackageTab : WideningTab
{
    public required PackageType packageType;

    public static PackageTab Build(PackageType type)
    {
        var tab = new PackageTab { packageType = type };
        return tab.BuildFace($"{type}Tab", $"PackageDialog_TabBtns_{type}_Bg_Text").Add(tab);
    }

    protected override void OnSelected() => Owner.GetInParents<PackageDialog>()?.SwitchTab(packageType);
}
