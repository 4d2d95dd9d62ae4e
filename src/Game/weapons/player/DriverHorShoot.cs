namespace Emberwing.Weapons;

/// <summary>The pilot's side gun: it fires to both sides with the plane's own power.</summary>
public sealed class DriverHorShoot : Component
{
    private const float shootInterval = 0.1f;

    private static readonly Volley Broadside = Volley.Fan(-90, 90);

    public required Template usingbullet;

    public int damageNow => (int)Player.Ins.Power;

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
