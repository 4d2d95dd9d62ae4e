namespace Emberwing.Weapons;

/// <summary>Six rockets that spread sideways, then fly straight.</summary>
public sealed class SecondWeapon_3 : SecondWeapon
{
    private static readonly Volley Rockets = Rack(side: -1) + Rack(side: 1);

    protected override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            Fire(Rockets);
            yield return LevelPause(0.4f, lessPerLevel: 0.08f);
            yield return Reload;
        }
    }

    private static Volley Rack(int side) => SlideTo(side * 0.5f, -1) + SlideTo(side, -0.5f) + SlideTo(side * 1.5f, 0);

    private static Volley SlideTo(float x, float y) =>
        Volley.Centre.Then<SecondBullet_3>(rocket => rocket.StartMove(rocket.Owner.Position + new Vector2(x, y)));
}
