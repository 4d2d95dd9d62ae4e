namespace Emberwing.Data;

/// <summary>A row of the wingman table.</summary>
public sealed class WingmanData : BaseData
{
    public override ModuleType ModuleType => ModuleType.Wingman;
    public override string TypeName => LocalizedUtil.T(LString.WINGMANDATA);

    public new int Combat => GetCombat(ModuleType);
}
