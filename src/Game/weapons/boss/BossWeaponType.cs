/*
 * Numbers the patterns that BossWeapons can fire; a new value also needs a case in PatternOf, or
 * it fires nothing.
 */
namespace Emberwing.Weapons;

/// <summary>The fire patterns of bosses.</summary>
public enum BossWeaponType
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
    Radian = 1010,
    Wave = 1011,
    RotateSelf = 1012,
    SideWave = 1013,
    FiveRandomShoot = 1014,
    Hexagon = 1015,
}
