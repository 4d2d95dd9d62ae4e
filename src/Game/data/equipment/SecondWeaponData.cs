/*
 * Tags its rows as second weapons and hides the raw Combat, still seen through BaseData
 * references, with the boosted one.
 */
namespace Emberwing.Data;

/// <summary>A row of the second-weapon table.</summary>
public sealed class SecondWeaponData : BaseData
{
    public override ModuleType ModuleType => ModuleType.SecondWeapon;
    public override string TypeName => LocalizedUtil.T(LString.SECONDWEAPONDATA);

    public new int Combat => GetCombat(ModuleType);
}
