namespace Emberwing.Data;

/// <summary>A row of the armour table.</summary>
public sealed class ArmorData : BaseData
{
    /// <summary>Extra hit points without the pilot's bonus.</summary>
    public int Life;

    /// <summary>The factor of the armour's effect, on damage taken or on the wait between shots.</summary>
    public float BuffVal;

    public override ModuleType ModuleType => ModuleType.Armor;
    public override string TypeName => LocalizedUtil.T(LString.ARMORDATA);
    public override string Detail => LocalizedUtil.T($"L_{Id}_Detail", Utils.ToPercent((double)(1 - BuffVal)));

    public new int Combat => GetCombat(ModuleType);

    /// <summary>Extra hit points with the pilot's bonus.</summary>
    public int FLife => WithPilotBonus(Life, ModuleType);

    public ArmorBuffType BuffType => PlaneConfig["BuffType"].OptEnum(ArmorBuffType.None);
}
