namespace Emberwing.Weapons;

/// <summary>A continuous beam. Each level has its own, switched on rather than fired.</summary>
public sealed class MainWeapon_2003 : MainWeapon
{
    private const int NoBeam = 0;

    /// <summary>By level, each on a child object.</summary>
    public required Laser[] beams;

    /// <summary>The level whose beam was last applied.</summary>
    private int lastLevel = NoBeam;

    public override void StopShoot()
    {
        base.StopShoot();
        // All of them: right after a level change, the one burning is still the old level's.
        foreach (var beam in beams)
            beam.Owner.SetActive(false);
        lastLevel = NoBeam;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (PlayerShots.InPreview)
            Owner.Scaled(WeaponController.DisplayUnits);
    }

    protected override void ShellBuffUpRate(bool isOn, ArmorData armor)
    {
        lastLevel = NoBeam;
        base.ShellBuffUpRate(isOn, armor);
    }

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            if (lastLevel != Level)
                ApplyBeam();
            yield return Reload;
        }
    }

    private void ApplyBeam()
    {
        var current = beams[LevelIndex];
        (current.Power, current.damageRate) = (damageNow, ReloadTime);
        foreach (var beam in beams)
            beam.Owner.SetActive(beam == current);
        lastLevel = Level;
    }
}
