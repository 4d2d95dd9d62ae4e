/*
 * Fixes the buff numbers that table rows carry in their ID, so renumbering a member would detach
 * it from its row.
 */
namespace Emberwing.Data;

/// <summary>The buffs offered between endless floors.</summary>
public enum EndlessModeBuffType
{
    UpPower = 1001,
    UpLife = 1003,
    PlaneShootUp = 1005,
    ArmorPropUp = 1006,
    WingManPropUp = 1007,
    DefenseShield = 1008,
    ReduceHpUpPower = 1009,
    RecoverHp = 1010,
    ContinueRecoverHp = 1011,
    ReduceDamage = 1012,
    UpSkillCount = 1013,
    SecondWeaponPropUp = 1014,
}
