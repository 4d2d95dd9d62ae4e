namespace Emberwing.Data;

/// <summary>The equipment kinds; each value is the thousands digit of its kind's ids.</summary>
public enum ModuleType
{
    Player = 1,
    Armor = 2,
    SecondWeapon = 4,
    Wingman = 5,
}
