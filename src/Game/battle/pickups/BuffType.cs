namespace Emberwing.Battle;

/// <summary>The kind of a pickup.</summary>
public enum BuffType
{
    Up_Weapon,
    Up_HP,
    Shell,
    Add_Coin,
    Magnet,
    Diamond,
    Up_Weapon_Main,
    Other,
}
