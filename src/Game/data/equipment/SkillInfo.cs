namespace Emberwing.Data;

/// <summary>A plane's ultimate skill, for display.</summary>
public sealed class SkillInfo(PlaneData planeData) : ISkillInfo
{
    public Sprite? Sprite => PlaneSprite.Ins.GetSpriteById(planeData.SkillId);
    public string Name => planeData.SkillName;
    public string Desc => planeData.SkillDesc;
}
