namespace Emberwing.Weapons;

/// <summary>
/// Fires one ring each time it is told to shoot. No buff reaches it. Only its own template carries it, and no weapon
/// asks for that.
/// </summary>
public sealed class FireSingleCircle : Weapon
{
    public int fireCount { get; init; } = 36;

    protected override ArmorBuffType SpeedUp => ArmorBuffType.None;

    private Volley Ring => field ??= Volley.Ring(fireCount);

    protected override void OnCreate() { }

    protected override IEnumerator<Wait> WeaponShoot()
    {
        Ring.Fire(Owner.Position, Power, usingBullet);
        yield break;
    }
}
