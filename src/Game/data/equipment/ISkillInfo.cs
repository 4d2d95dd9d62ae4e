namespace Emberwing.Data;

/// <summary>What the skill detail pop-up shows of a plane's or a pilot's skill.</summary>
public interface ISkillInfo
{
    Sprite? Sprite { get; }
    string Name { get; }
    string Desc { get; }
}
