namespace Emberwing.Weapons;

/// <summary>The pair of pods that a plane carries beside its own gun.</summary>
public abstract class SecondWeapon : Weapon
{
    /// <summary>Where the right pod sits; the left one mirrors it.</summary>
    public static readonly Vector2 Pod = new(0.5f, -0.3f);

    protected sealed override ArmorBuffType SpeedUp => ArmorBuffType.SecondWeaponShootRateUp;

    protected static Volley LeftPod(float angle = 0) => Volley.At(-Pod.X, Pod.Y, angle);

    protected static Volley RightPod(float angle = 0) => Volley.At(Pod.X, Pod.Y, angle);
}
