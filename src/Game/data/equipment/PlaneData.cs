namespace Emberwing.Data;

/// <summary>A row of the plane table.</summary>
public sealed class PlaneData : BaseData
{
    private const float DefaultMoveSpeed = 10;

    /// <summary>Hit points without the pilot's bonus.</summary>
    public int Blood;

    public override ModuleType ModuleType => ModuleType.Player;
    public override string TypeName => LocalizedUtil.T(LString.PLANEDATA);

    public new int Combat => GetCombat(ModuleType);
    public new int Harm => GetHarm(ModuleType);

    /// <summary>Hit points with the pilot's bonus.</summary>
    public int FBlood => WithPilotBonus(Blood, ModuleType);

    public float MoveSpeed => PlaneConfig["MoveSpeed"].OptFloat(DefaultMoveSpeed);

    /// <summary>The plane's ultimate skill.</summary>
    public int SkillId => PlaneConfig["UltimateSkill"].AsInt();
    public string SkillName => LocalizedUtil.T($"L_{Id}_SkillName");
    public string SkillDesc => LocalizedUtil.T($"L_{Id}_SkillDesc");
}
