/*
 * Fires four bullets per reload in a diamond that keeps its shape, since they share one velocity.
 */
namespace Emberwing.Weapons;

/// <summary>Diamonds of four that drift outwards as they climb.</summary>
public sealed class Wing_8 : Wing
{
    /// <summary>
    /// Must stay above the two diamonds, whose initialisers read it.
    /// </summary>
    private static readonly (float X, float Y)[] Pos = [(0, 1), (0, 0), (0.5f, 0.5f), (-0.5f, 0.5f)];
    private static readonly Volley LeftDiamond = Diamond(movDir: new(-2, 10));
    private static readonly Volley RightDiamond = Diamond(movDir: new(2, 10));

    protected override IEnumerator<Wait> WeaponShoot()
    {
        // Read once, when the routine first runs, so SetDir must come before that; a later change
        // has no effect.
        var diamond = wingDir switch
        {
            WingDirection.Left => LeftDiamond,
            WingDirection.Right => RightDiamond,
            _ => throw new ArgumentOutOfRangeException(nameof(wingDir), wingDir, "A wingman flies left or right."),
        };
        while (true)
        {
            Fire(diamond);
            yield return Reload;
        }
    }

    /// <summary>
    /// Replaces the speed the template gave the bullet, so the template needs a Bullet and a Move,
    /// which a nonzero series speed adds.
    /// </summary>
    private static Volley Diamond(Vector2 movDir) =>
        Volley.Muzzles(Pos).Then<Bullet>(bullet => bullet.Owner.Require<Move>().speed = movDir);
}
