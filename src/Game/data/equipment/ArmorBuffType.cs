namespace Emberwing.Data;

/// <summary>What an armour does while its shell is up.</summary>
public enum ArmorBuffType
{
    None = 6000,
    LowHarm = 6001,
    WingmanShootRateUp = 6002,
    SecondWeaponShootRateUp = 6003,
    MainWeaponShootRateUp = 6004,
}
