/*
 * Numbers the patterns as weapon texts do: AnalyzingWeapon casts the parsed number straight to
 * this type, so renumbering a member changes what existing texts fire.
 */
namespace Emberwing.Weapons;

/// <summary>The fire patterns of enemies.</summary>
public enum EnemyWeaponType
{
    Single_1 = 1001,
    Circle = 1002,
    Single_3_Skew = 1003,
    Rotate = 1004,
    Split = 1005,
    Missile = 1006,
    Single_3_Line = 1007,
    Single_3_Side = 1008,
    Laser = 1009,
    Single_More = 1010,
    Single_NoTrace = 1011,
    Single_Five = 1012,
    SmallRotate = 1013,
    SingleLongLine = 1014,
    Single_FiveII = 1015,
}
