/*
 * Translates buff values into changes of power, health, defence and weapons, mostly by passing
 * them to the plane's controllers or to ChangePlayerHp. Most health changes pass ignoreGameState,
 * while the repeating heal goes through SetPlayerHP.
 */
namespace Emberwing.Battle;

// What the endless mode's buffs do to the plane. Every "Precent" is a fraction.
public sealed partial class Player
{
    /// <summary>
    /// Compounds: two buffs of 0.1 multiply the power by 1.21, not 1.2.
    /// </summary>
    public void UpPlanePower(float addPrecent) => Power *= 1 + addPrecent;

    /// <summary>
    /// Takes its share of the current health, whereas RecoverHpByBuff takes it of Hp, the maximum.
    /// </summary>
    public void ChangePlaneCurHpByBuff(float changePrecent) =>
        ChangePlayerHp(curHp * changePrecent, ignoreGameState: true);

    public void ChangePlayerMaxAndCurHpByBuff(float changePrecent) => RaiseMaxHp(Hp * changePrecent);

    public void UpArmorProp(float addPrecent) => RaiseMaxHp(PlaneController.Ins.UsingArmor.Data.FLife * addPrecent);

    public void UpPlaneShootRate(float addPrecent) =>
        weaponController.mainWeaponController.ChangeUsingWeaponDamageAndShootRate(0, addPrecent);

    public void UpWingManDamageAndShootRate(float args0, float args1) =>
        weaponController.wingController.ChangeUsingWeaponDamageAndShootRate(args0, args1);

    public void UpSecondWeaponDamageAndShootRate(float args0, float args1) =>
        weaponController.secondWeaponController.ChangeUsingWeaponDamageAndShootRate(args0, args1);

    public void AddDefenceAttackTimes(int times)
    {
        defenseTimes += times;
        ShieldDefenseController.Show(times);
    }

    /// <summary>
    /// Cuts compound too: two of 0.2 leave a factor of 0.64, so cuts below 1 never bring it to
    /// zero.
    /// </summary>
    public void ReduceDamageByBuff(float changePrecent) => damageReducePrecent *= 1 - changePrecent;

    public void RecoverHpByBuff(float addPrecent) => ChangePlayerHp(Hp * addPrecent, ignoreGameState: true);

    public void AddSkillCountByBuff(int count) => SkillController.Ins.AddSkillCountByEndlessMode(count);

    /// <summary>Heals by the share <paramref name="args1"/> every <paramref name="args0"/> seconds.</summary>
    public void ContinueRecoverHp(float args0, float args1) => Run(RecoverHp(args0, args1));

    private IEnumerator<Wait> RecoverHp(float time, float addPrecent)
    {
        while (true)
        {
            // Waits first, so the first heal comes after a full interval. Each call of
            // ContinueRecoverHp adds another independent loop.
            yield return Wait.Seconds(time);
            SetPlayerHP(addPrecent);
        }
    }

    /// <summary>
    /// Raises both values by the same amount, so the missing health stays equal: 60 of 100 with a
    /// gain of 20 becomes 80 of 120.
    /// </summary>
    private void RaiseMaxHp(float gain)
    {
        Hp += gain;
        ChangePlayerHp(gain, ignoreGameState: true);
    }
}
