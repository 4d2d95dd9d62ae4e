namespace Emberwing.Data;

/// <summary>The steps of the new-player guide, in order.</summary>
public enum GuideStep
{
    None = -2,
    GuideStart = -1,
    DriverSkillTip = 0,
    UseSkill = 1,
    ExploreDone = 2,
    MainBoardTip1 = 3,
    MainBoardTip2 = 4,
    MainBoardTip3 = 5,
    ClickUpgrade = 6,
    ClickWingman = 7,
    WingmanUpgrade = 8,
    GoExplore = 9,
    ClickExplore = 10,
    ExploreTip = 11,
}
