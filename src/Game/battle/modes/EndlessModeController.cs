/*
 * Turns a chosen endless buff into changes on the player's plane and keeps a list of the buffs
 * taken. EnableBuffByType is the way in: it gets the plain or doubled numbers from EndlessModeMod,
 * hands them to Apply, then records the buff. The list lives in this instance alone, so a new
 * controller starts with none.
 */
namespace Emberwing.Battle;

/// <summary>Applies the buffs of an endless run and remembers them. It ends with the battle's scene.</summary>
public sealed class EndlessModeController : Singleton<EndlessModeController>
{
    /// <summary>
    /// In the order taken, with repeats, since the same buff can be offered again.
    /// </summary>
    private readonly List<EndlessBuffInfo> _allEndlessModeBuffGet = [];

    /// <summary>The run's controller, created on first use, so it never throws; <c>Current</c> never creates it.</summary>
    public static new EndlessModeController Ins =>
        Current ?? new SceneObject(nameof(EndlessModeController)).Spawn().Add(new EndlessModeController());

    public IReadOnlyList<EndlessBuffInfo> AllEndlessModeBuffGet => _allEndlessModeBuffGet;

    /// <summary>
    /// The strength comes from isDouble, not from the info, of which only BuffData is read.
    /// </summary>
    public void EnableBuffByType(EndlessBuffInfo info, bool isDouble)
    {
        var type = (EndlessModeBuffType)info.BuffData.ID;
        var args = EndlessModeMod.GetEndlessBuffArgs(info.BuffData, isDouble);
        // A row needs at least one argument, or this throws before anything is recorded. A missing
        // second one becomes 0.
        Apply(Player.Ins, type, args[0], args.ElementAtOrDefault(1));
        // Built anew so that the text and combat share fit the strength applied: an UpCombat of
        // 0.1 is recorded as 0.2 when doubled.
        _allEndlessModeBuffGet.Add(EndlessModeMod.GenerateEndlessBuffInfo(info.BuffData, isDouble));
        StatEvent.无尽模式.Trigger("使用Buff", type.ToString());
    }

    private static void Apply(Player plane, EndlessModeBuffType type, float first, float second)
    {
        switch (type)
        {
            case EndlessModeBuffType.UpPower:
                plane.UpPlanePower(first);
                break;
            case EndlessModeBuffType.UpLife:
                plane.ChangePlayerMaxAndCurHpByBuff(first);
                break;
            case EndlessModeBuffType.PlaneShootUp:
                plane.UpPlaneShootRate(first);
                break;
            case EndlessModeBuffType.ArmorPropUp:
                plane.UpArmorProp(first);
                break;
            case EndlessModeBuffType.WingManPropUp:
                plane.UpWingManDamageAndShootRate(first, second);
                break;
            case EndlessModeBuffType.DefenseShield:
                // A count, so any fraction is dropped.
                plane.AddDefenceAttackTimes((int)first);
                break;
            case EndlessModeBuffType.ReduceHpUpPower:
                // The first argument is a cost, given as a positive number and negated here; the
                // second is the power gained for it.
                plane.ChangePlaneCurHpByBuff(-first);
                plane.UpPlanePower(second);
                break;
            case EndlessModeBuffType.RecoverHp:
                plane.RecoverHpByBuff(first);
                break;
            case EndlessModeBuffType.ContinueRecoverHp:
                plane.ContinueRecoverHp(first, second);
                break;
            case EndlessModeBuffType.ReduceDamage:
                plane.ReduceDamageByBuff(first);
                break;
            case EndlessModeBuffType.UpSkillCount:
                plane.AddSkillCountByBuff((int)first);
                break;
            case EndlessModeBuffType.SecondWeaponPropUp:
                plane.UpSecondWeaponDamageAndShootRate(first, second);
                break;
        }
    }
}
