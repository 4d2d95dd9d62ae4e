namespace Emberwing.Weapons;

/// <summary>The pilot's side gun: it fires to both sides with a share of the plane's power.</summary>
public sealed class DriverHorShoot : Component
{
    private const float shootInterval = 0.1f;

    private static readonly Volley Broadside = Volley.Fan(-90, 90);

    public required Template usingbullet;

    /// <summary>Each shot's power as a multiple of the plane's; the pilot's skill level raises it above one.</summary>
    public float powerShare = 1;

    public int damageNow => (int)(Player.Ins.Power * powerShare);

    public void Shoot()
    {
        StopShoot();
        Run(WeaponShoot());
    }

    public void StopShoot() => StopRoutines();

    private IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Broadside.Fire(Owner.Position, damageNow, usingbullet);
            yield return Wait.Seconds(shootInterval);
        }
    }
}
