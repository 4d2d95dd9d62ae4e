namespace Emberwing.Weapons;

/// <summary>A main weapon that fires its level's volley and reloads.</summary>
public abstract class VolleyWeapon(Volley[] levels) : MainWeapon
{
    protected sealed override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Fire(levels[LevelIndex]);
            yield return Reload;
        }
    }
}
