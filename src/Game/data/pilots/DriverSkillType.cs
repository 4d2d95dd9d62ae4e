namespace Emberwing.Data;

/// <summary>The skill that a pilot's full rage gauge fires.</summary>
public enum DriverSkillType
{
    UpPower = 0,
    HorShoot = 1,
    Firing = 2,
    UpScore = 3,
    Rage = 4,
}
