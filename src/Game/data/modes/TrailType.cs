namespace Emberwing.Data;

/// <summary>The abyss trails, named after the materials that they yield.</summary>
public enum TrailType
{
    SecondWeaponRes = 101,
    MainPlaneRes = 102,
    WingManRes = 103,
    ArmorRes = 104,
}
