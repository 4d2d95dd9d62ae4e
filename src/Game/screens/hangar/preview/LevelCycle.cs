namespace Emberwing.Screens;

/// <summary>Steps a preview's weapons through their levels, so that every fire pattern is seen in turn.</summary>
public sealed class LevelCycle : Component
{
    private const float SecondsPerLevel = 1;
    private const float SecondsAtTopLevel = 3;
    private const int BackToLowest = -10;

    public required WeaponController weaponController;

    private int _changeNum;

    /// <summary>Drops every weapon to its lowest level.</summary>
    public void DropLevels() => weaponController.ChangeWeaponLevel(BackToLowest);

    /// <summary>Ends a running cycle and counts from the first step.</summary>
    public void StartGradually()
    {
        StopRoutines();
        _changeNum = 0;
        Run(GraduallyIncrease());
    }

    private IEnumerator<Wait> GraduallyIncrease()
    {
        for (; ; _changeNum++)
        {
            var atTop = _changeNum % Weapon.TopLevel + 1 == Weapon.TopLevel;
            yield return Wait.Seconds(atTop ? SecondsAtTopLevel : SecondsPerLevel);
            weaponController.ChangeWeaponLevel(atTop ? BackToLowest : 1);
        }
    }
}
