namespace Emberwing.Weapons;

/// <summary>The fire pattern of a plane, second weapon or wingman.</summary>
public enum WeaponType
{
    MainWeapon2001 = 2001,
    MainWeapon2002 = 2002,
    MainWeapon2003 = 2003,
    MainWeapon2004 = 2004,
    MainWeapon2005 = 2005,
    MainWeapon2006 = 2006,
    MainWeapon2007 = 2007,
    MainWeapon2008 = 2008,
    SecondWeapon3001 = 3001,
    SecondWeapon3002 = 3002,
    SecondWeapon3003 = 3003,
    SecondWeapon3004 = 3004,
    SecondWeapon3005 = 3005,
    SecondWeapon3006 = 3006,
    SecondWeapon3007 = 3007,
    SecondWeapon3008 = 3008,
    Wing4001 = 4001,
    Wing4002 = 4002,
    Wing4003 = 4003,
    Wing4004 = 4004,
    Wing4005 = 4005,
    Wing4006 = 4006,
    Wing4007 = 4007,
    Wing4008 = 4008,
    Other = 9999,
}
